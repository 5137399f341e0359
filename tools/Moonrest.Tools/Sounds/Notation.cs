namespace Moonrest.Tools;

/// <summary>Reads a line of music, word by word.</summary>
/// <remarks><code>
/// A5  Bb4  F#3     a note (C4 is middle C)       r        a rest
/// A5:3             three steps long, as are the notes after it
/// F4+A4            together                      C5~F5    a slide
/// 1 to 9           the chord's notes, upwards    b  v     its bass and other bass
/// kick rim hat ... drums                         pp to f  dynamics
/// |                a bar line, which is checked
/// </code></remarks>
static class Notation
{
    static readonly Dictionary<string, int> Dynamics = new() { ["pp"] = 54, ["p"] = 64, ["mp"] = 74, ["mf"] = 84, ["f"] = 96 };

    static readonly Dictionary<string, int> Kit =
        new() { ["kick"] = 36, ["rim"] = 37, ["hat"] = 42, ["shaker"] = 70, ["tick"] = 76, ["tock"] = 77, ["triangle"] = 81 };

    public static string[] Words(string text) => text.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries);

    /// <summary>Gives notes timed in steps. A line repeats to fill its chords, and plays once if there are none.</summary>
    public static IEnumerable<Note> Read(string text, int stepsPerBar, Chord[] chords)
    {
        var (step, length, velocity) = (0, 1, Dynamics["mf"]);
        var end = chords.Length * stepsPerBar;
        do
        {
            foreach (var word in Words(text))
            {
                if (Dynamics.TryGetValue(word, out var marked))
                    velocity = marked;
                else if (word != "|")
                {
                    var parts = word.Split(':');
                    length = parts.Length > 1 ? int.Parse(parts[1]) : length;
                    var chord = chords.ElementAtOrDefault(step / stepsPerBar);
                    foreach (var sound in parts[0].Split('+').Where(sound => sound != "r"))
                    {
                        var pitches = Array.ConvertAll(sound.Split('~'), name => Pitch(name, chord));
                        yield return new(step, length, pitches[0], velocity, pitches[^1] - pitches[0]);
                    }
                    step += length;
                }
                else if (step % stepsPerBar != 0)
                    throw new FormatException($"The bar line at step {step} is out of place in: {text}");
            }
        } while (step < end);
        if (end > 0 && step > end)
            throw new FormatException($"This line outlasts its chords: {text}");
    }

    static int Pitch(string name, Chord? chord) => (name, chord) switch
    {
        ([>= 'A' and <= 'G', .., var octave], _) => Chord.Semitone(name[..^1]) + 12 * (octave - '0' + 1),
        ([>= '1' and <= '9'], not null) => chord.Tone(name[0] - '0'),
        ("b", not null) => chord.Bass,
        ("v", not null) => chord.OtherBass,
        _ => Kit.TryGetValue(name, out var drum) ? drum : throw new FormatException($"\"{name}\" is not a note."),
    };
}
