using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Moonrest.Engine;

/// <summary>The typefaces under "Font/", each read once. A letter takes the first that has it.</summary>
public static class Fonts
{
    /// <summary>The room on either side of a point, which would else get lost between the digits of "1.40b".</summary>
    const float PointBearing = 0.035f;

    /// <summary>The Hangul face is cut small and high, so it is enlarged and lowered to match the Latin one.</summary>
    static readonly Face[] Faces = [Face.Open("Font/Fredoka-SemiBold", 1, 0), Face.Open("Font/Jua-Regular", 1.12f, 0.05f)];

    static readonly Dictionary<char, Face?> FaceOfLetter = [];

    public static bool Covers(char letter) => Find(letter) is not null;

    /// <summary>
    /// Reads the font files, and shapes and draws a few letters of each face, ahead of the first text: the libraries
    /// load what they keep for a face when it is first used, which the first texts would otherwise wait for. Safe on
    /// any thread.
    /// </summary>
    public static void Preload()
    {
        var sample = new TextLayout(Markup.Parse("Aa 가", new(16, null, false)), 1, float.MaxValue);
        using var surface = SKSurface.Create(new SKImageInfo(64, 32, SKColorType.Alpha8));
        using var ink = new SKPaint();
        foreach (var (letters, _) in sample.Place(0, 1, SKMatrix.Identity))
        {
            surface.Canvas.DrawText(letters, 0, 0, ink);
            letters.Dispose();
        }
    }

    /// <summary>The first face that has the letter, or none.</summary>
    internal static Face? Find(char letter)
    {
        lock (FaceOfLetter)
        {
            if (!FaceOfLetter.TryGetValue(letter, out var face))
                FaceOfLetter[letter] = face = Array.Find(Faces, each => each.Sizing.ContainsGlyph(letter));
            return face;
        }
    }

    /// <summary>The face for a letter that no face has, which draws it as its missing-letter box.</summary>
    internal static Face Fallback => Faces[0];

    /// <summary>
    /// Shapes part of a text in one face, with the rest of the text around it as context, and gives each of its letters
    /// its advance and glyphs at font size 1. Kerned pairs come closer or apart; a letter whose glyph a neighbour's took
    /// over has none and takes no room.
    /// </summary>
    internal static void Shape(string text, int start, int length, Face face, Span<(float Advance, ArraySegment<PlacedGlyph> Glyphs)> letters)
    {
        using var buffer = new HarfBuzzSharp.Buffer { ClusterLevel = ClusterLevel.MonotoneCharacters };
        buffer.AddUtf16(text, start, length);
        buffer.GuessSegmentProperties();
        SKShaper.Result shaped;
        lock (face.Shaper)
            shaped = face.Shaper.Shape(buffer, face.Sizing);

        var (glyphs, clusters, points) = (shaped.Codepoints, shaped.Clusters, shaped.Points);
        var pens = new float[length + 1];
        pens[length] = shaped.Width;
        for (int letter = length - 1, glyph = glyphs.Length - 1; letter >= 0; letter--)
        {
            // A letter starts where its first glyph does; one without a glyph starts where the next letter does.
            pens[letter] = pens[letter + 1];
            for (; glyph >= 0 && clusters[glyph] - start >= letter; glyph--)
                pens[letter] = points[glyph].X;
        }
        var placed = new PlacedGlyph[glyphs.Length];
        for (int letter = 0, glyph = 0; letter < length; letter++)
        {
            var (first, bearing) = (glyph, text[start + letter] is '.' or ':' ? PointBearing : 0);
            for (; glyph < glyphs.Length && clusters[glyph] - start == letter; glyph++)
                placed[glyph] = new((ushort)glyphs[glyph], new(points[glyph].X - pens[letter] + bearing, points[glyph].Y + face.Drop));
            letters[letter] = (pens[letter + 1] - pens[letter] + 2 * bearing, new(placed, first, glyph - first));
        }
    }
}

/// <summary>A typeface read from its bytes, how much it is enlarged, and how far it is lowered at font size 1.</summary>
sealed class Face(SKTypeface typeface, float scale, float drop)
{
    public SKTypeface Typeface { get; } = typeface;

    public float Drop { get; } = drop;

    /// <summary>Shapes at font size 1, so that its positions are in ems of the game's letters.</summary>
    public SKFont Sizing { get; } = new(typeface, scale);

    public SKShaper Shaper { get; } = new(typeface);

    public static Face Open(string path, float scale, float drop)
    {
        // Mapped from the file rather than copied into the heap, which keeps the 2 MB of the Hangul face out of it.
        var file = Assets.Find(path) ?? throw new FileNotFoundException($"No font at {path}");
        var typeface = SKTypeface.FromData(SKData.Create(file)) ?? throw new InvalidDataException($"{path} is not a font");
        return new(typeface, scale, drop);
    }

    /// <summary>
    /// The font that draws at that size in pixels, thickened by 1/64 of the size on every side if bold. Outlines are
    /// drawn as they are cut, unhinted, on a quarter of a pixel across.
    /// </summary>
    public SKFont Font(float size, bool bold) => new(Typeface, size * Sizing.Size)
    {
        Embolden = bold,
        Hinting = SKFontHinting.None,
        Subpixel = true,
        Edging = SKFontEdging.Antialias,
    };
}

/// <summary>A glyph of a face and where it lies from the pen of its letter, at font size 1 with y down.</summary>
readonly record struct PlacedGlyph(ushort Id, Vector2 Offset);
