/*
 * Writes the story music as chord strings and note lines, eight bars to a section and eight steps
 * to a bar. The Score property assembles three sections, and the last repeats the first one's
 * chords and tune under a fuller accompaniment. Accompaniments name chord tones rather than
 * pitches, so one short pattern follows whatever harmony its section has.
 */
using static Moonrest.Tools.Instrument;

namespace Moonrest.Tools;

/// <summary>The story, in F major: a music box nearly alone, a wander through D minor, and home again in company.</summary>
static class Lullaby
{
    const string HomeChords = "F Dm Bb C  F/A Gm C7 F";

    const string Home = """
        mp C6:2 A5:1 C6 G6:2 F6 | D6:3 E6:1 A5:4 | Bb5:2 F5:1 Bb5 D6:2 F6 | E6:3 D6:1 G5:4 |
        mf C6:2 A5:1 C6 G6:2 F6 | D6:3 G6:1 Bb6:2 A6 | mp G6 C6:1 D6 E6:2 Bb5 | p A5 G5:1 A5 F5:4 |
        """;

    const string HomeCounter = """
        mp A4:8 | F4:4 A4:2 F4 | D4:4 F4 | G4 E4:2 G4 | mf A4:4 C5 | Bb4 G4 | mp E4 G4 | p F4:2 C4 A3:4 |
        """;

    const string WanderChords = "Dm Am Bb F/A  Gm Dm Bbm C7";

    const string Wander = """
        mf A6:3 F6:1 D6 E6 F6:2 | E6:3 C6:1 A5:4 | F6:3 D6:1 Bb5 C6 D6:2 | C6:3 A5:1 F5:4 |
        mp G5:1 Bb5 D6:2 G6:3 F6:1 | mf F6:2 A6 D6:4 | mp Db6:2 F6 Bb5:3 Db6:1 | p C6:4 G5:2 Bb5 |
        """;

    const string WanderCounter = "mp D3:4 F3 | A3 C4:2 A3 | Bb3:8 | A3:4 C4 | Bb3 G3 | mf A3 F3 | mp F3:8 | p E3:4 G3 |";
    /// <summary>
    /// One bar long. The leading mp is needed on each repeat, because the p after it would
    /// otherwise carry over.
    /// </summary>
    const string Rocking = "mp 1:1 p 3 5 3 4 3 5 3 |";

    static readonly Instrument
        Lead = MusicBox.At(0, pan: 0.1), Cradle = Harp.At(-7, pan: -0.35), Low = Harp.At(-6), Pad = Strings.At(-14),
        Reed = Clarinet.At(-9, pan: 0.35), Bow = Cello.At(-9, pan: 0.35);

    /// <summary>
    /// Dynamics start afresh at mf for each line of a section, so the bass in the second section,
    /// which has no mark, is louder than the mp before it. In all, 24 bars of 3 s make 72 s.
    /// </summary>
    public static Score Score => Score.InTime(beatsPerBar: 4, beatsPerMinute: 80)
        .Section(HomeChords, Lead.Plays(Home), Cradle.Plays("r:2 p 2 3 4"), Low.Plays("mp b:8"))
        .Section(WanderChords, Lead.Plays(Wander), Bow.Plays(WanderCounter), Cradle.Plays(Rocking), Low.Plays("b:8"))
        .Section(HomeChords,
            Lead.Plays(Home), Reed.Plays(HomeCounter), Cradle.Plays(Rocking), Pad.Plays("p 1+2+3:8"), Low.Plays("mf b:4 p v"));
}
