namespace Moonrest.Tools;

/// <summary>A piece of music, built up section by section.</summary>
sealed class Score(double stepSeconds, int stepsPerBar = 1)
{
    const int DownbeatAccent = 5;
    const int Unevenness = 3;

    // Seeded, so that a score always renders alike.
    readonly Random touch = new(1);

    public Dictionary<Instrument, List<Note>> Stems { get; } = [];

    /// <summary>The length of all bars so far.</summary>
    public double Seconds { get; private set; }

    /// <summary>Steps are eighth notes.</summary>
    public static Score InTime(int beatsPerBar, int beatsPerMinute) => new(30.0 / beatsPerMinute, beatsPerBar * 2);

    /// <summary>Appends a bar for each symbol in <paramref name="harmony"/>.</summary>
    public Score Section(string harmony, params Line[] lines)
    {
        var chords = Array.ConvertAll(Notation.Words(harmony), symbol => new Chord(symbol));
        foreach (var (instrument, text) in lines)
        {
            Stems.TryAdd(instrument, []);
            Stems[instrument].AddRange(Notation.Read(text, stepsPerBar, chords).Select(Perform));
        }
        Seconds += chords.Length * stepsPerBar * stepSeconds;
        return this;
    }

    Note Perform(Note note) => note with
    {
        Start = Seconds + note.Start * stepSeconds,
        Length = note.Length * stepSeconds,
        Velocity = note.Velocity + (note.Start % stepsPerBar == 0 ? DownbeatAccent : 0) + touch.Next(-Unevenness, Unevenness + 1),
    };
}
