namespace Moonrest.Tools;

/// <summary>A General MIDI program and its place in the mix.</summary>
/// <param name="Level">Decibels against the lead. Each instrument is levelled alone, so samples need no other correction.</param>
/// <param name="Pan">From -1 (left) to 1 (right).</param>
/// <param name="Reverb">From 0 (dry) to 1.</param>
sealed record Instrument(int Program, double Level = 0, double Pan = 0, double Reverb = 0.5)
{
    public static readonly Instrument
        Harpsichord = new(6), Celesta = new(8), Glockenspiel = new(9), MusicBox = new(10), Vibraphone = new(11),
        Marimba = new(12), Xylophone = new(13), Guitar = new(24), Bass = new(32, Reverb: 0.1), Cello = new(42),
        Pizzicato = new(45), Harp = new(46), Strings = new(49), Horn = new(60), Bassoon = new(70), Clarinet = new(71),
        Flute = new(73), Ocarina = new(79), Kalimba = new(108), Woodblock = new(115),
        Drums = new(0, Reverb: 0.2) { IsKit = true };

    public bool IsKit { get; private init; }

    public Instrument At(double level, double pan = 0) => this with { Level = level, Pan = pan };

    public Line Plays(string notation) => new(this, notation);
}

/// <summary>What one instrument plays in a section, written in <see cref="Notation"/>.</summary>
sealed record Line(Instrument Instrument, string Text);

/// <summary>Times are in seconds; the pitch slides by <paramref name="Glide"/> semitones while the note sounds.</summary>
readonly record struct Note(double Start, double Length, int Pitch, int Velocity, int Glide);
