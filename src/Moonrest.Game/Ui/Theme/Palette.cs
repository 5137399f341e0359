/*
 * Holds the shared colours that Theme and the widgets draw with. Several serve more than one
 * widget, so changing a value here recolours them all.
 */
namespace Moonrest.Game;

public static class Palette
{
    public static readonly Color Night = Color.Hex("#17122e");
    /// <summary>
    /// Serves as the outline of light lettering, the fill of pills and gauges, and the text on
    /// paper, so it must stay dark against all of those.
    /// </summary>
    public static readonly Color Ink = Color.Hex("#1d1433");
    public static readonly Color Well = Color.Hex("#2a2049");
    public static readonly Color Panel = Color.Hex("#4a3a7d");
    public static readonly Color Muted = Color.Hex("#8785b2");
    public static readonly Color Haze = Color.Hex("#aaa9c8");
    public static readonly Color Mist = Color.Hex("#b9b4dc");
    public static readonly Color Cream = Color.Hex("#ece6df");
    public static readonly Color Paper = Color.Hex("#f9eed6");
    public static readonly Color PaperShade = Color.Hex("#eadabc");
    public static readonly Color Lamp = Color.Hex("#ffcf7a");
    public static readonly Color Gold = Color.Hex("#ffe02e");
    public static readonly Color Mint = Color.Hex("#56ffd4");
    /// <summary>
    /// Theme.Letter uses this and MintInk without an outline on the bright faces, so legibility
    /// rests on their contrast alone.
    /// </summary>
    public static readonly Color GoldInk = Color.Hex("#4a2208");
    public static readonly Color MintInk = Color.Hex("#0b3440");
    public static readonly Color Berry = Color.Hex("#d93d6e");
    public static readonly Color Rose = Color.Hex("#ff9db8");
    public static readonly Color Orange = Color.Hex("#e8812c");
    public static readonly Color Ash = new(161, 160, 162);
    /// <summary>
    /// The alpha belongs to the colour: at 0.75 a quarter of what lies beneath still shows through.
    /// </summary>
    public static readonly Color Dim = Color.Hex("#0d0920").WithAlpha(0.75f);
    public static readonly Color Silhouette = Color.Black.WithAlpha(0.55f);
    public static readonly Color LockedPage = new(72, 59, 99);
    public static readonly Color Met = new(21, 235, 181), Unmet = new(217, 217, 217);
}
