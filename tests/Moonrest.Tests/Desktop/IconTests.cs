/*
 * Checks the icon files that IconsCommand writes by walking their binary layouts by hand and
 * decoding the pictures with SkiaSharp. The constructor writes a fresh set into a temporary folder
 * for each test, and Dispose deletes it. Read16 and Read32 serve the little-endian ico and res
 * files, Element the big-endian icns, and Decode turns a picture into its size for comparison with
 * the size that its container states.
 */
using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Moonrest.Tests;

public sealed class IconTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public IconTests() => IconsCommand.Write(folder);

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void Every_picture_in_the_icon_files_is_found_where_they_say_and_has_the_size_they_say()
    {
        var ico = File.ReadAllBytes(Path.Combine(folder, "Moonrest.ico"));
        Assert.Equal((0, 1), (Read16(ico, 0), Read16(ico, 2)));
        var icoSizes = Enumerable.Range(0, Read16(ico, 4)).Select(i =>
        {
            // A 6-byte header comes before entries of 16 bytes, so the second entry starts at 22.
            // The picture's length is at 8 within the entry and its place in the file at 12.
            var entry = 6 + 16 * i;
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8)),
                BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12)));
            // The side is stored in one byte, which can't hold 256, so zero stands for it.
            var listed = ico[entry] is 0 ? 256 : ico[entry];
            Assert.Equal((listed, listed), Decode(ico.AsSpan(offset, length)));
            return listed;
        }).ToList();
        // Intersect keeps the file's order, so these four sizes must be present and rising, while
        // further sizes are allowed.
        Assert.Equal([16, 32, 48, 256], icoSizes.Intersect([16, 32, 48, 256]));

        var icns = File.ReadAllBytes(Path.Combine(folder, "Moonrest.icns"));
        // The file's own header has the same shape as an element's, and its length covers the
        // whole file.
        Assert.Equal(("icns", icns.Length), Element(icns, 0));
        var icnsTypes = new List<string>();
        for (var at = 8; at < icns.Length;)
        {
            var (type, length) = Element(icns, at);
            // An unlisted type gives side 0, which no picture has. The type is part of the
            // comparison below so that a failure names it.
            var side = type switch
            {
                "icp4" => 16,
                "icp5" or "ic11" => 32,
                "ic12" => 64,
                "ic07" => 128,
                "ic08" or "ic13" => 256,
                "ic09" or "ic14" => 512,
                "ic10" => 1024,
                _ => 0
            };
            Assert.Equal((type, (side, side)), (type, Decode(icns.AsSpan(at + 8, length - 8))));
            icnsTypes.Add(type);
            // An element's length includes its 8-byte header, so adding it lands on the next
            // element.
            at += length;
        }
        Assert.Contains("ic10", icnsTypes);

        Assert.Equal((256, 256), Decode(File.ReadAllBytes(Path.Combine(folder, "Moonrest.png"))));
    }

    [Fact]
    public void The_macOS_icon_leaves_the_standard_margin_around_its_art()
    {
        var icns = File.ReadAllBytes(Path.Combine(folder, "Moonrest.icns"));
        var at = 8;
        while (Element(icns, at).Type != "ic10")
            at += Element(icns, at).Length;
        using var icon = SKBitmap.Decode(icns.AsSpan(at + 8, Element(icns, at).Length - 8));
        var margin = (int)(icon.Width * (1 - IconsCommand.MacArtShare) / 2);
        // On the 1024-pixel picture, two margins of 100 leave 824 for the art.
        Assert.Equal(100, margin);

        // The shadow may reach into the margin below the art, but not beyond half of it at the top and sides.
        var outside = from y in Enumerable.Range(0, icon.Height)
                      from x in Enumerable.Range(0, icon.Width)
                      where y < margin / 2 || x < margin / 2 || x >= icon.Width - margin / 2
                      where icon.GetPixel(x, y).Alpha != 0
                      select (x, y);
        // Five stray pixels are enough for a failure message, where the full list could run to
        // thousands.
        Assert.Empty(outside.Take(5));
        Assert.Equal([255, 255], [icon.GetPixel(512, 512).Alpha, icon.GetPixel(512, margin + 20).Alpha]);
    }

    [Fact]
    public void The_Windows_resources_hold_the_icon_the_version_record_naming_the_program_and_the_manifest()
    {
        var res = File.ReadAllBytes(Path.Combine(folder, "Moonrest.res"));
        var entries = new Dictionary<(int Type, int Name), byte[]>();
        for (var at = 0; at < res.Length;)
        {
            // An entry starts with the size of its data and the size of its header, and the data
            // follows the header.
            var (size, header) = (Read32(res, at), Read32(res, at + 4));
            // 0xFFFF says that a number follows instead of a name, which is what makes the type
            // and name readable at 10 and 14.
            Assert.Equal((0xFFFF, 0xFFFF), (Read16(res, at + 8), Read16(res, at + 12)));
            entries.Add((Read16(res, at + 10), Read16(res, at + 14)), res[(at + header)..(at + header + size)]);
            // Data is padded to a multiple of four: 5 bytes take (5 + 3) / 4 * 4 = 8.
            at += header + (size + 3) / 4 * 4;
        }

        var group = entries[(14, 1)];
        // Group entries are 14 bytes, not 16 as in the ico: in place of a file offset they end
        // with the number of the icon resource (type 3) that holds the picture.
        var icons = Enumerable.Range(0, Read16(group, 4)).Select(i => (Side: group[6 + 14 * i], Id: Read16(group, 6 + 14 * i + 12)));
        Assert.All(icons, icon => Assert.Equal((icon.Side is 0 ? 256 : icon.Side, icon.Side is 0 ? 256 : icon.Side),
            Decode(entries[(3, icon.Id)])));

        var version = entries[(16, 1)];
        // The record begins with its own length. Its 6-byte header and the 32 bytes of its UTF-16
        // key end at 38, so the signature of the fixed part is aligned to 40.
        Assert.Equal((version.Length, 0xFEEF04BDu), (Read16(version, 0), (uint)Read32(version, 40)));
        var texts = Encoding.Unicode.GetString(version);
        // Key and value are separated by a terminator and perhaps padding, hence one or more
        // zeros.
        Assert.Matches(@"OriginalFilename\x00+Moonrest\.exe\x00", texts);
        Assert.Matches(@"LegalCopyright\x00+© [0-9]{4} [^\x00]+\x00", texts);
        Assert.Matches(@"FileVersion\x00+[0-9]+(\.[0-9]+){3}\x00", texts);

        var manifest = System.Xml.Linq.XDocument.Parse(Encoding.UTF8.GetString(entries[(24, 1)])).Descendants().ToList();
        Assert.Contains(manifest, element => element.Name.LocalName == "dpiAwareness" && element.Value == "PerMonitorV2");
        Assert.Contains(manifest, element => element.Name.LocalName == "supportedOS");
    }

    static int Read32(byte[] bytes, int at) => BinaryPrimitives.ReadInt32LittleEndian(bytes.AsSpan(at));

    /// <summary>
    /// Unsigned, so that the 0xFFFF marker reads as 65,535 and not as -1.
    /// </summary>
    static int Read16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));

    static (string Type, int Length) Element(byte[] bytes, int at) =>
        (Encoding.ASCII.GetString(bytes, at, 4), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4)));

    static (int, int) Decode(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png);
        // A picture of the right size but without one opaque pixel fails here.
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha == 255);
        return (bitmap.Width, bitmap.Height);
    }
}
