/*
 * Writes the chase music as text and turns it into a Score: chord strings give one symbol per bar
 * of eight steps, and each line gives an instrument its notes. Reading the Score property appends
 * six eight-bar sections to a new Score, which parses every line at once. Short patterns repeat to
 * fill the eight chords, while the tunes are written out in full. Sections share the instrument
 * fields, so a part's notes gather in one stem.
 */
using static Moonrest.Tools.Instrument;

namespace Moonrest.Tools;

/// <summary>The mini-game, in D minor: a scamper, a break into open F major, a moment in hiding, and off again.</summary>
static class Chase
{
    const string ScamperChords = "Dm Dm Gm A7  Dm Bb E7 A7";

    /// <summary>
    /// A length holds until the next one, even over a bar line: the fourth bar ends with A4:2 and
    /// r, 4 + 2 + 2 = 8 steps, so the fifth must set D5:1 again.
    /// </summary>
    const string Scamper = """
        mf D5:1 r F5 A5 r G#5 A5 r | D6 r A5 F5 r E5 D5 r | G5 r Bb5 D6 r C#6 D6 Bb5 | A5 G5 E5 C#5 A4:2 r |
        D5:1 r F5 A5 r G#5 A5 r | f F6 r D6 Bb5 r C6 D6 r | E6 D6 B5 G#5 E5 G#5 B5 D6 | C#6 r A5 r E5 G5 F5 E5 |
        """;

    const string ScamperCounter = """
        mf D3:3 F3:1 A3:2 r | F3:3 A3:1 D4:2 r | Bb3:3 A3:1 G3:2 r | r:4 E3:1 G3 A3 G3 |
        F3:3 E3:1 D3:2 r | D3:3 F3:1 Bb3:2 r | G#3:4 B3 | A3:2 G3 E3 C#3 |
        """;

    const string OpenChords = "F C/E Dm Am  Bb F/A Gm A7";

    const string Open = """
        mf C6:3 A5 F5:2 | G5:3 C6 E6:2 | D6:3 A5 F5:2 | E5:1 A5 C6 A5 E5:3 r:1 |
        f D6:3 F6 D6:2 | C6:3 F6 A5:2 | Bb5:1 A5 G5 Bb5 D6:2 G6 | E6 C#6 A5 r |
        """;

    const string OpenCounter = "mf A4:8 | G4:4 E4 | F4:8 | E4:4 C4 | f F4 Bb4 | A4 F4 | G4 Bb4 | A4:2 G4 E4 r |";
    const string HidingChords = "Dm Dm/C Bb A7  Dm Dm/C Gm/Bb A7";

    const string Hiding = """
        mp D4:1 r r F4 r r A4 r | r:4 A4:1 G4 F4 E4 | D4 r r F4 r r Bb4 r | r:4 A4:1 G4 E4 C#4 |
        mf D4 r r F4 r r A4 r | r:4 D5:1 C5 A4 F4 | G4 r Bb4 r D5 r Bb4 r | f A4 C#5 E5 G5 A5 r r r |
        """;

    const string Stride = "f b:1 r mf v r f b r mf v r |";
    /// <summary>
    /// Only four steps long, so it plays twice a bar, with rests on steps 0 and 2 and chords on 1
    /// and 3.
    /// </summary>
    const string OffBeats = "r:1 mf 1+2+3 r mp 1+2+3";
    const string Beat = "mf kick+hat:1 p hat mf rim+hat p hat mf kick+hat p kick+hat mf rim+hat p shaker |";

    static readonly Instrument
        Lead = Xylophone.At(0, pan: 0.15), Air = Flute.At(-2), Keys = Harpsichord.At(-9, pan: -0.4), Low = Bass.At(-2),
        Plucks = Pizzicato.At(-7, pan: 0.4), Sneak = Bassoon.At(-6, pan: -0.2), Reed = Clarinet.At(-5, pan: -0.2),
        Kit = Drums.At(-6);

    /// <summary>
    /// Static fields are set in textual order, so this must stay below the instruments and above
    /// Pursuit, which copies its lines.
    /// </summary>
    static readonly Line[] Running = [Keys.Plays(OffBeats), Low.Plays(Stride), Kit.Plays(Beat)];
    static readonly Line[] Pursuit = [Lead.Plays(Scamper), Sneak.Plays(ScamperCounter), .. Running];

    public static Score Score => Score.InTime(beatsPerBar: 4, beatsPerMinute: 168)
        .Section(ScamperChords, [Lead.Plays(Scamper), .. Running])
        .Section(ScamperChords, Pursuit)
        .Section(OpenChords, [Air.Plays(Open), Plucks.Plays("mp 1:1 2 3 4 5 4 3 2"), .. Running])
        .Section(OpenChords, [Air.Plays(Open), Reed.Plays(OpenCounter), Lead.Plays("pp 4:1 6 5 6"), .. Running])
        .Section(HidingChords,
            Reed.Plays(Hiding), Plucks.Plays("r:2 p 1+2+3"), Low.Plays("mp b:1 r:3"), Kit.Plays("p tick:2 tock"))
        .Section(ScamperChords, [Plucks.Plays("mf 4:1 3 2 3"), .. Pursuit]);
}
