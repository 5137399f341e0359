/*
 * Holds the table of short effects, each a name, a duration, a level and a few lines of notes.
 * Every entry goes through Effect, which builds a Score without chords and wraps it in an
 * EffectCue. With no harmony, a line plays once, and its pitches must be spelled out as notes or
 * drums. Steps are given in seconds for each effect, not derived from a tempo.
 */
using static Moonrest.Tools.Instrument;

namespace Moonrest.Tools;

/// <summary>The effects, in F major so that they chime with the waltz. The more often one is heard, the softer it is.</summary>
static class Effects
{
    /// <summary>
    /// Loudness classes for whole effects, separate from the instrument levels that balance the
    /// lines within one. Entries may shift them: Faint - 2 gives -6, the lowest in the table, and
    /// Festive, at 3, is the highest.
    /// </summary>
    const double Faint = -4, Soft = -1, Plain = 2, Festive = 3;

    /// <summary>
    /// Builds new scores on each read. No bar lines guard these entries, so the parts must be
    /// counted by hand to meet: in "23" the harpsichord's 3 + 2 + 1 steps, the horn's 3 + 3 and the
    /// pizzicato's 3 + 3 all bring the last chord to step 6, at 0.6 s. The duration is a separate
    /// figure: the marimba in "roll" fills its 3.5 s exactly, with 50 steps of 0.07 s, but "22" has
    /// 16 steps of 0.05 s, 0.8 s in a cue of 1 s.
    /// </summary>
    public static EffectCue[] All =>
    [
        // Interface: a tap, a popup, a line of results, a page, a tab.
        Effect("0", 0.07, Faint, step: 0.05, Marimba.Plays("p C5")),
        Effect("1", 0.16, Faint, step: 0.03, Ocarina.Plays("F5~C6:2"), Marimba.At(-5).Plays("p F4 r C5")),
        Effect("8", 0.35, Soft, step: 0.05, Vibraphone.Plays("A5+F6:4"), Pizzicato.At(-4).Plays("F4:3")),
        Effect("9", 0.26, Soft, step: 0.04, Harp.Plays("F4 C5 F5:3")),
        Effect("11", 0.13, Soft, step: 0.04, Kalimba.Plays("G5 A5:2")),

        // Hotel: a guest arrives, checks in or is turned away; the elevator opens and closes; gold; cleaning.
        Effect("3", 0.36, Soft - 2, step: 0.09, Ocarina.Plays("A4~D5 D5~C5:2")),
        Effect("4", 0.6, Soft, step: 0.09, Glockenspiel.Plays("mp F6 mf F6:5"), Celesta.At(-5).Plays("r A5:5")),
        Effect("5", 0.45, Soft, step: 0.12, Clarinet.Plays("F4 D4:2"), Pizzicato.At(-5).Plays("A3 D3")),
        Effect("6", 0.3, Faint - 2, step: 0.07, Vibraphone.Plays("p A5 C6:3")),
        Effect("13", 0.15, Faint - 2, step: 0.05, Marimba.Plays("p C4 F3:2")),
        Effect("7", 0.22, Faint + 1, step: 0.04, Celesta.Plays("mp A6 C7:4"), Glockenspiel.At(-9).Plays("r C6:3")),
        Effect("17", 0.4, Soft, step: 0.06, Drums.At(-3).Plays("shaker r shaker"), Harp.Plays("r C5 D5 G5:3")),

        // Mini-game: flame, water, a miss, the gauge, the result.
        Effect("19", 0.12, Plain, step: 0.025, Xylophone.Plays("D5 A5:3"), Drums.At(-9).Plays("shaker")),
        Effect("20", 0.12, Plain, step: 0.06, Ocarina.Plays("D5~D6"), Marimba.At(-6).Plays("D5")),
        Effect("21", 0.14, Plain, step: 0.1, Bassoon.Plays("f D3~A2"), Harpsichord.At(-4).Plays("D3+Eb3")),
        Effect("22", 1, Soft, step: 0.05, Marimba.Plays("p F4 A4 G4 C5 mp A4 D5 C5 F5 mf D5 G5 F5 A5 f G5 C6:3")),
        Effect("23", 1.8, Festive, step: 0.1,
            Harpsichord.At(-3).Plays("C5 F5 A5 G5:2 E5:1 F5+A5+C6:8"), Celesta.Plays("C6 F6 A6 G6:2 E6:1 F6:8"),
            Horn.At(-4).Plays("A3+F4:3 Bb3+G4 C4+F4+A4:7"), Pizzicato.At(-3).Plays("F3:3 C3 F2+F3")),

        // Kitchen: a dish is moved, two merge.
        Effect("30", 0.14, Soft, step: 0.035, Pizzicato.Plays("A4:3"), Woodblock.At(-7).Plays("p C5")),
        Effect("31", 0.55, Plain, step: 0.055, Marimba.Plays("F4 A4 C5"), Celesta.Plays("r:2 F6:1 A5+A6:6")),

        // Rewards: counted, an item, a level, something new.
        Effect("2", 0.5, Plain - 1, step: 0.045, MusicBox.Plays("C6 F6 C6 F6 A6:6"), Glockenspiel.At(-8).Plays("r:4 F6:5")),
        Effect("24", 1.4, Festive, step: 0.07,
            Vibraphone.Plays("Bb4+D5+F5:2 C5+E5+G5 F5+A5+C6:14"), Celesta.At(-3).Plays("r:5 F6:1 G6 A6 C7:9"),
            Pizzicato.At(-4).Plays("Bb2:2 C3 F3")),
        Effect("33", 0.36, Plain - 1, step: 0.045, Harpsichord.At(-3).Plays("F4 A4 C5 F5:3"), Celesta.Plays("r:2 C6:1 F6:4")),
        Effect("34", 1.5, Festive, step: 0.05,
            Harp.At(-2).Plays("F4 G4 A4 C5 D5 F5 G5 A5:12"), Celesta.Plays("r:7 C6:3 G6 C6+F6+A6:14"),
            Strings.At(-9).Plays("r:4 F4+A4+C5:16")),

        Effect("roll", 3.5, Soft, step: 0.07, Marimba.Plays("""
            p F3 C4 A3 C4 F3 C4 A3 C4  G3 D4 Bb3 D4 G3 D4 Bb3 D4  mp A3 F4 C4 F4 C4 A4 F4 A4
            mf D4 Bb4 F4 Bb4 F4 D5 Bb4 D5  G4 E5 C5 E5 C5 G5 E5 G5  f C5 G5 E5 C6 G5 E6 C6 G6 C7:2
            """), Ocarina.At(-5, pan: 0.2).Plays("""
            p F4~C5 r:3 A4~F5:1 r:3 G4~D5:1 r:3 Bb4~G5:1 r:2 mp C5~A5:1 r:2 A4~F5:1 r:2 C5~C6:1 r:2
            mf D5~Bb5:1 r F5~D6 r D5~D6 r G5~E6 r E5~C6 r G5~E6 r C5~C6 r f G5~G6 r C6~G6 r C6~C7 r C6~C7
            """)),
        Effect("stamps", 2.5, Soft, step: 0.08,
            Celesta.At(0, pan: 0.3).Plays("F5 C6 A5 F6 C6 G6 D6 A6 F6 C7 G6 D7 mp A6 C7 G6 A6 p F6 G6 C7 F7:8"),
            Harp.At(-4, pan: -0.3).Plays("F3:2 C4 G4 A4 C5 F5 mp G5 A5 C6:8"), Strings.At(-11).Plays("F4+A4+C5:22")),
    ];

    /// <summary>
    /// The empty harmony yields no chords, so Notation.Read makes a single pass and the words 1 to
    /// 9, b and v throw. A bar is one step here, so every note counts as a downbeat: mf is 84 + 5,
    /// give or take 3, hence 86 to 92.
    /// </summary>
    static EffectCue Effect(string name, double seconds, double level, double step, params Line[] lines) =>
        new(name, seconds, level, new Score(step).Section(harmony: "", lines));
}
