using System.Text.RegularExpressions;

namespace Moonrest.Tools;

/// <summary>A chord symbol such as "F", "Gm7" or "A7/E", voiced for accompaniment.</summary>
sealed partial class Chord
{
    const int Octave = 12;
    const int LowestBass = 36;
    const int LowestVoice = 55;

    readonly int[] voices;

    public Chord(string symbol)
    {
        if (Symbol().Match(symbol) is not { Success: true, Groups: var parts })
            throw new FormatException($"\"{symbol}\" is not a chord.");
        var root = Semitone(parts["root"].Value);
        var third = root + (parts["minor"].Success ? 3 : 4);
        var fifth = root + 7;
        // A seventh takes the place of the root, which the bass has anyway.
        int[] tones = [parts["seventh"].Success ? root + 10 : root, third, fifth];
        // Keeping every chord within the same octave leads the voices by the shortest way.
        voices = [.. tones.Select(tone => Above(LowestVoice, tone)).Order()];
        Bass = Above(LowestBass, parts["bass"].Success ? Semitone(parts["bass"].Value) : root);
        OtherBass = Above(LowestBass, parts["bass"].Success ? root : fifth);
    }

    public int Bass { get; }

    /// <summary>The note that a two-beat bass alternates with.</summary>
    public int OtherBass { get; }

    /// <summary>The chord's notes counted upwards from 1, on through the octaves.</summary>
    public int Tone(int number) => voices[(number - 1) % voices.Length] + (number - 1) / voices.Length * Octave;

    /// <summary>Semitones above C of a name such as "G", "Bb" or "F#".</summary>
    public static int Semitone(string name) => "C D EF G A B".IndexOf(name[0]) + name[1..] switch { "#" => 1, "b" => -1, _ => 0 };

    static int Above(int lowest, int tone) => lowest + (tone - lowest % Octave + Octave) % Octave;

    [GeneratedRegex("^(?<root>[A-G][#b]?)(?<minor>m)?(?<seventh>7)?(/(?<bass>[A-G][#b]?))?$")]
    private static partial Regex Symbol();
}
