using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>The typefaces under "Font/". A letter takes the first that has it.</summary>
public static class Fonts
{
    const float MeasuredSize = 100;

    static readonly SKFont[] Faces = [Open("Font/Fredoka-SemiBold"), Open("Font/Jua-Regular")];
    static readonly Dictionary<char, Glyph> Glyphs = [];

    public static bool Covers(char letter) => Find(letter).Id != 0;

    internal static Glyph Find(char letter)
    {
        if (Glyphs.TryGetValue(letter, out var glyph))
            return glyph;
        var font = Faces.FirstOrDefault(face => face.ContainsGlyph(letter)) ?? Faces[0];
        (font.Size, font.Embolden) = (MeasuredSize, false);
        var id = font.GetGlyph(letter);
        return Glyphs[letter] = new(font, id, font.MeasureText([id]) / MeasuredSize);
    }

    static SKFont Open(string path) =>
        new(SKTypeface.FromFile(Assets.Find(path))) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None };
}

/// <summary><paramref name="Advance"/> is the width at font size 1.</summary>
readonly record struct Glyph(SKFont Font, ushort Id, float Advance);
