/*
 * Holds the game's own font reader against SkiaSharp, reading the same fonts with both and
 * comparing glyph numbers, advances and filled outlines for the letters in the language tables. A
 * second test breaks a font's bytes in three ways and expects InvalidDataException with a telling
 * message. FontFile measures in ems and SkiaSharp here in pixels at 100 to the em, so its values
 * are scaled by Em before they are compared.
 */
using System.Text.Json;
using SkiaSharp;

namespace Moonrest.Tests;

public sealed class FontFileTests
{
    const float Em = 100;

    [Theory]
    [InlineData("Fredoka-SemiBold")]
    [InlineData("Jua-Regular")]
    public void Reads_the_glyphs_advances_and_outlines_that_the_drawing_library_reads(string name)
    {
        var path = Assets.Find($"Font/{name}")!;
        var font = new FontFile(File.ReadAllBytes(path));
        using var typeface = SKTypeface.FromFile(path);
        using var theirs = new SKFont(typeface, Em) { LinearMetrics = true, Hinting = SKFontHinting.None };
        // Two characters are added to those of the tables, so the lookup is also compared outside
        // the game's own texts.
        var letters = GameLetters().Append('\u0E01').Append('\uFFFD').Distinct().Order().ToList();

        var found = letters.Select(letter => (letter, (int)font.GlyphOf(letter))).ToList();
        Assert.Equal(letters.Select(letter => (letter, (int)theirs.GetGlyph(letter))), found);
        // Guards against both readers agreeing only because neither found a glyph, which is number
        // 0.
        Assert.Contains(found, each => each.Item2 != 0);

        var ids = found.Select(each => (ushort)each.Item2).Where(id => id != 0).Distinct().ToArray();
        Assert.Equal(theirs.GetGlyphWidths(ids), ids.Select(id => font.Advance(id) * Em), new Near());
        var differing = ids.Where(id =>
        {
            using var outline = theirs.GetGlyphPath(id);
            // SkiaSharp's outline already has its size, while the other is scaled up from ems. Up
            // to two pixels may differ by more than 100 of 255 levels, which leaves room for edges
            // that are smoothed differently.
            return Pixels(outline, 1).Zip(Pixels(font.Outline(id), Em)).Count(pair => Math.Abs(pair.First - pair.Second) > 100) > 2;
        });
        Assert.Equal([], differing);
    }

    [Theory]
    [InlineData("cut short", "outside")]
    [InlineData("without its map of letters", "cmap")]
    [InlineData("with a glyph past its glyph data", "outside the font's glyphs")]
    public void A_broken_file_is_refused(string broken, string saying)
    {
        var bytes = File.ReadAllBytes(Assets.Find("Font/Fredoka-SemiBold")!);
        // Maps each table's tag to the place of its 16-byte record in the directory, which starts
        // at byte 12. The table's own offset stands 8 bytes into that record.
        var tables = Enumerable.Range(0, Read16(bytes, 4)).ToDictionary(
            i => System.Text.Encoding.ASCII.GetString(bytes, 12 + 16 * i, 4), i => 12 + 16 * i);
        switch (broken)
        {
            case "cut short":
                bytes = bytes[..(bytes.Length / 2)];
                break;
            case "without its map of letters":
                // Only the tag changes, so the table's data is still there but can't be found
                // under its name.
                bytes[tables["cmap"]] = (byte)'x';
                break;
            default:
                // The last glyph's end moved far past the glyph table.
                var loca = Read32(bytes, tables["loca"] + 8);
                var glyphs = Read16(bytes, Read32(bytes, tables["maxp"] + 8) + 4);
                var isLong = Read16(bytes, Read32(bytes, tables["head"] + 8) + 50) != 0;
                // The loca table has one entry more than there are glyphs, and that one is the end
                // of the last glyph. With 100 glyphs and short entries it lies 200 bytes in.
                var end = loca + (isLong ? 4 : 2) * glyphs;
                // Sets the two high bytes of a long entry, or the whole of a short one, which
                // stores half the offset: 0x7F7F then means 65278.
                bytes[end] = bytes[end + 1] = 0x7F;
                var font = new FontFile(bytes);
                // The constructor accepts this font; the bad entry is met only when the outline is
                // asked for.
                var error = Assert.Throws<InvalidDataException>(() => font.Outline((ushort)(glyphs - 1)));
                Assert.Contains(saying, error.Message);
                return;
        }
        Assert.Contains(saying, Assert.Throws<InvalidDataException>(() => new FontFile(bytes)).Message);
    }

    static IEnumerable<char> GameLetters() =>
        from table in (string[])["Common", "English", "Korean"]
        from text in JsonSerializer.Deserialize<Dictionary<string, string>>(Assets.ReadText($"Json/Language/{table}")!)!.Values
        from letter in text
        where letter != '\n'
        select letter;

    /// <summary>The outline filled at <see cref="Em"/> pixels an em, as coverage.</summary>
    static byte[] Pixels(SKPath outline, float scale)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(160, 160, SKColorType.Alpha8));
        using var canvas = new SKCanvas(bitmap);
        using var fill = new SKPaint { IsAntialias = true };
        canvas.Clear();
        // Puts the glyph's origin inside the bitmap, with room for parts that reach left of it or
        // below the baseline.
        canvas.Translate(30, 120);
        canvas.Scale(scale);
        canvas.DrawPath(outline, fill);
        return bitmap.Bytes;
    }

    /// <summary>
    /// Font files store their numbers with the high byte first, whatever the machine's own order.
    /// </summary>
    static int Read16(byte[] bytes, int at) => System.Buffers.Binary.BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(at));

    static int Read32(byte[] bytes, int at) => (int)System.Buffers.Binary.BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(at));

    sealed class Near : IEqualityComparer<float>
    {
        public bool Equals(float x, float y) => Math.Abs(x - y) <= 0.01f;

        /// <summary>
        /// Values that are nearly equal must not get different hashes, so they share one.
        /// </summary>
        public int GetHashCode(float value) => 0;
    }
}
