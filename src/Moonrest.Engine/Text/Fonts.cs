using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>The typefaces under "Font/". A letter takes the first that has it.</summary>
public static class Fonts
{
    const float MeasuredSize = 100;

    /// <summary>The room on either side of a point, which would else get lost between the digits of "1.40b".</summary>
    const float PointBearing = 0.035f;

    /// <summary>The Hangul face is cut small, so it is enlarged to stand as tall and as bold as the Latin one.</summary>
    static readonly (SKFont Font, float Scale)[] Faces = [(Open("Font/Fredoka-SemiBold"), 1), (Open("Font/Jua-Regular"), 1.12f)];

    static readonly Dictionary<char, Glyph> Glyphs = [];

    public static bool Covers(char letter) => Find(letter).Id != 0;

    internal static Glyph Find(char letter)
    {
        if (Glyphs.TryGetValue(letter, out var glyph))
            return glyph;
        var (font, scale) = Faces.FirstOrDefault(face => face.Font.ContainsGlyph(letter), Faces[0]);
        (font.Size, font.Embolden) = (MeasuredSize, false);
        var id = font.GetGlyph(letter);
        var bearing = letter is '.' or ':' ? PointBearing : 0;
        return Glyphs[letter] = new(font, id, scale, bearing, scale * font.MeasureText([id]) / MeasuredSize + 2 * bearing);
    }

    static SKFont Open(string path) =>
        new(SKTypeface.FromFile(Assets.Find(path))) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}

/// <summary>A letter's size, the room before it and its whole width, all at font size 1.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Scale, float Bearing, float Advance);
