using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>The typefaces under "Font/". A letter takes the first that has it.</summary>
public static class Fonts
{
    const float MeasuredSize = 100;

    /// <summary>The room on either side of a point, which would else get lost between the digits of "1.40b".</summary>
    const float PointBearing = 0.035f;

    /// <summary>The Hangul face is cut small and high, so it is enlarged and lowered to match the Latin one.</summary>
    static readonly Face[] Faces = [new(Open("Font/Fredoka-SemiBold"), 1, 0), new(Open("Font/Jua-Regular"), 1.12f, 0.05f)];

    static readonly Dictionary<char, Glyph> Glyphs = [];

    public static bool Covers(char letter) => Find(letter).Id != 0;

    internal static Glyph Find(char letter)
    {
        if (Glyphs.TryGetValue(letter, out var glyph))
            return glyph;
        var face = Faces.FirstOrDefault(each => each.Has(letter), Faces[0]);
        using var font = face.Font(MeasuredSize);
        var id = font.GetGlyph(letter);
        var bearing = letter is '.' or ':' ? PointBearing : 0;
        return Glyphs[letter] = new(face, id, bearing, font.MeasureText([id]) / MeasuredSize + 2 * bearing);
    }

    static SKTypeface Open(string path) => SKTypeface.FromFile(Assets.Find(path));
}

/// <summary>A typeface, how much it is enlarged, and how far it is lowered at font size 1.</summary>
sealed record Face(SKTypeface Typeface, float Scale, float Drop)
{
    /// <summary>A new one each time, as texts are drawn on several threads.</summary>
    public SKFont Font(float size, bool bold = false) =>
        new(Typeface, size * Scale) { Embolden = bold, Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };

    public bool Has(char letter)
    {
        using var font = Font(size: 1);
        return font.ContainsGlyph(letter);
    }
}

/// <summary>The room before a letter and its whole width, both at font size 1.</summary>
readonly record struct Glyph(Face Face, ushort Id, float Bearing, float Advance);
