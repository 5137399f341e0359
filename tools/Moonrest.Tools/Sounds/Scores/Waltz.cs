/*
 * Writes the hotel music in three-beat bars of six steps, with sixteen chords to a section. The
 * Score property appends five sections, and the welcome tune returns in three of them with
 * different company. Tunes and counter-melodies are written bar by bar, while the accompaniments
 * are patterns of one to four bars that Notation.Read repeats against the chords.
 */
using static Moonrest.Tools.Instrument;

namespace Moonrest.Tools;

/// <summary>The hotel, in F major: the welcome twice, a tiptoe upstairs, a moonlit trio, and the welcome again.</summary>
static class Waltz
{
    const string WelcomeChords = "F Am/E Dm F7/C  Bb Bbm F/C C7  F A7 Dm G7  F/C C7 F F";

    /// <summary>
    /// The closing C5 F5 G5 on steps 3 to 5 is a pickup that climbs to the opening A5 when the tune
    /// follows itself, as in the first two sections.
    /// </summary>
    const string Welcome = """
        mp A5:3 G5:1 A5 C6 | E6:4 C6:2 | D6:3 C6:1 A5 F5 | A5:4 r:1 C6 |
        mf D6:3 C6:1 D6 F6 | Db6:4 Bb5:2 | mp A5 C6 F5 | G5:4 r:2 |
        A5:3 G5:1 A5 C6 | mf E6:4 C#6:2 | D6:3 E6:1 F6 A6 | f F6:2 D6 B5 |
        mf C6:3 A5:1 F5 A5 | mp Bb5:2 G5:3 E5:1 | F5:6 | r:3 p C5:1 F5 G5 |
        """;

    const string WelcomeCounter = """
        mp C4:4 F4:2 | A4 G4 E4 | F4:6 | F4:2 Eb4 C4 | mf F4:4 Bb4:2 | Bb4 F4 Db4 | mp C4:4 A4:2 | Bb4 G4 E4 |
        F4:6 | mf G4:2 E4 A4 | F4:4 D4:2 | B3 D4 F4 | A4:6 | mp G4:2 E4 Bb4 | A4:3 G4:1 F4 C4 | p A3:4 r:2 |
        """;

    const string TiptoeChords = "Dm A7/E Dm/F D7/F#  Gm C7 F A7  Dm A7/E Bb Gm  F/C G7/B Gm7 C7";

    const string Tiptoe = """
        mp A4:1 D5 F5:2 A5 | G5:1 r E5 r C#5:2 | D5:1 F5 A5:2 D6 | C6:1 r A5 r F#5:2 |
        mf G5:1 A5 Bb5:2 D6 | Bb5:1 A5 G5:2 E5 | F5:1 G5 A5:2 C6 | C#6 A5 r |
        mp A4:1 D5 F5:2 A5 | G5:1 r E5 r C#5:2 | mf D5:1 F5 Bb5:2 D6 | D6:1 C6 Bb5:2 G5 |
        A5:3 G5:1 F5:2 | D5:1 F5 G5:2 B5 | mp Bb5:4 F5:2 | E5 G5 r |
        """;

    const string TiptoeCounter = """
        mp F3:6 | G3 | A3 | A3:4 C4:2 | mf Bb3:6 | G3:4 Bb3:2 | A3:6 | G3:2 E3 G3 |
        mp F3:6 | G3:4 A3:2 | mf Bb3:4 F3:2 | G3:4 Bb3:2 | C4:6 | D4 | mp D4:4 Bb3:2 | G3:4 r:2 |
        """;

    const string MoonlightChords = "Bb C/Bb Am Dm  Gm C7 F F7  Bb Bbm Am D7  Gm Bbm F/C C7";

    const string Moonlight = """
        mp F5:4 D5:2 | E5:4 G5:2 | C5:6 | r:2 D5 F5 | mf Bb5:4 A5:2 | G5:4 E5:2 | A5:6 | r:2 mp F5 Eb5 |
        D5:4 F5:2 | mf Bb5:4 F5:2 | E5:4 C5:2 | F#5:4 A5:2 | mp G5:4 D5:2 | F5:4 Db5:2 | p C5:4 F5:2 | E5:4 r:2 |
        """;

    /// <summary>
    /// Four bars long, so it plays four times over sixteen chords. A pattern's length must divide
    /// the section's: with eighteen chords the fifth pass would end at step 120, past 108, and
    /// Notation.Read would throw.
    /// </summary>
    const string Starlight = "r:6 | r | r:2 p 7:1 8 9:2 | 8:6 |";
    const string Oom = "mf b:3 r | mp b:3 r |";
    /// <summary>
    /// The chords fall on steps 2 and 4, the second and third beats, leaving the first to the bass
    /// in Oom.
    /// </summary>
    const string PahPah = "r:2 mp 1+2+3:1 r p 1+2+3 r |";
    const string Ripple = "mp 1:1 p 2 3 4 3 2 |";

    /// <summary>
    /// Keys and Comping are both harpsichords, but with their own level and pan, so they form
    /// separate stems. Notes of one stem are levelled together, across all its sections.
    /// </summary>
    static readonly Instrument
        Lead = Celesta.At(0, pan: 0.1), Keys = Harpsichord.At(-5, pan: -0.2), Comping = Harpsichord.At(-13, pan: -0.4),
        Plucks = Pizzicato.At(-8, pan: 0.4), Ripples = Harp.At(-7, pan: -0.4), Low = Bass.At(-4),
        Reed = Clarinet.At(-9, pan: -0.25), Bow = Cello.At(-10, pan: 0.3), Air = Flute.At(-4), Pad = Strings.At(-15);

    /// <summary>
    /// Each read composes the piece again: 80 bars of 6 steps at 30 / 126 s, about 114 s.
    /// </summary>
    public static Score Score => Score.InTime(beatsPerBar: 3, beatsPerMinute: 126)
        .Section(WelcomeChords, Lead.Plays(Welcome), Plucks.Plays(PahPah), Low.Plays(Oom))
        .Section(WelcomeChords, Lead.Plays(Welcome), Reed.Plays(WelcomeCounter), Comping.Plays(PahPah), Low.Plays(Oom))
        .Section(TiptoeChords, Keys.Plays(Tiptoe), Bow.Plays(TiptoeCounter), Plucks.Plays(PahPah), Low.Plays(Oom))
        .Section(MoonlightChords,
            Air.Plays(Moonlight), Lead.Plays(Starlight), Ripples.Plays(Ripple), Pad.Plays("p 1+2+3:6"), Low.Plays("p b:6"))
        .Section(WelcomeChords,
            Lead.Plays(Welcome), Bow.Plays(WelcomeCounter), Comping.Plays("r:1 p 2 3 4 5 3"),
            Plucks.Plays(PahPah), Low.Plays(Oom));
}
