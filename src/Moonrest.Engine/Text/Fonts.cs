using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>The typefaces under "Font/", each read once. A letter takes the first that has it.</summary>
public static class Fonts
{
    /// <summary>The room on either side of a point, which would else get lost between the digits of "1.40b".</summary>
    const float PointBearing = 0.035f;

    /// <summary>The Hangul face is cut small and high, so it is enlarged and lowered to match the Latin one.</summary>
    static readonly Face[] Faces = [new(Open("Font/Fredoka-SemiBold"), 1, 0), new(Open("Font/Jua-Regular"), 1.12f, 0.05f)];

    static readonly Dictionary<char, Glyph> Glyphs = [];

    public static bool Covers(char letter) => Find(letter).Id != 0;

    /// <summary>Reads the font files ahead of the first text. Safe on any thread.</summary>
    public static void Preload() => _ = Faces.Length;

    internal static Glyph Find(char letter)
    {
        if (Glyphs.TryGetValue(letter, out var glyph))
            return glyph;
        var (face, id) = Faces.Select(each => (each, each.File.GlyphOf(letter)))
            .FirstOrDefault(found => found.Item2 != 0, (Faces[0], (ushort)0));
        var bearing = letter is '.' or ':' ? PointBearing : 0;
        return Glyphs[letter] = new(face, id, bearing, face.File.Advance(id) * face.Scale + 2 * bearing);
    }

    static FontFile Open(string path) =>
        new(File.ReadAllBytes(Assets.Find(path) ?? throw new FileNotFoundException($"No font at {path}")));
}

/// <summary>A typeface, how much it is enlarged, and how far it is lowered at font size 1.</summary>
sealed record Face(FontFile File, float Scale, float Drop)
{
    /// <summary>How much wider bold letters are drawn on every side, at font size 1.</summary>
    const float Emboldening = 1 / 64f;

    /// <summary>Adds the glyph's outline at that size with its origin at a point, thickened if bold.</summary>
    public void Add(SKPathBuilder run, ushort glyph, float size, SKPoint origin, bool bold)
    {
        var placed = SKMatrix.CreateScaleTranslation(size * Scale, size * Scale, origin.X, origin.Y);
        if (!bold)
        {
            run.AddPath(File.Outline(glyph), in placed);
            return;
        }
        // A stroke as wide as twice the thickening, filled with the letter, makes it bold by the same on every side.
        using var thicken = new SKPaint
        {
            Style = SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * Emboldening * size * Scale,
            StrokeJoin = SKStrokeJoin.Miter,
        };
        using var outline = new SKPath();
        File.Outline(glyph).Transform(placed, outline);
        using var thick = thicken.GetFillPath(outline);
        run.AddPath(thick);
    }
}

/// <summary>The room before a letter and its whole width, both at font size 1.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Bearing, float Advance);
