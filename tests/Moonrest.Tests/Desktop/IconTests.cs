using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Moonrest.Tests;

public class IconTests
{
    [Fact]
    public void Every_picture_in_the_icon_files_is_found_where_they_say_and_has_the_size_they_say()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            IconsCommand.Write(folder);

            var ico = File.ReadAllBytes(Path.Combine(folder, "Moonrest.ico"));
            Assert.Equal((0, 1), (Read16(ico, 0), Read16(ico, 2)));
            var icoSizes = Enumerable.Range(0, Read16(ico, 4)).Select(i =>
            {
                var entry = 6 + 16 * i;
                var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 8)),
                    BinaryPrimitives.ReadInt32LittleEndian(ico.AsSpan(entry + 12)));
                var listed = ico[entry] is 0 ? 256 : ico[entry];
                Assert.Equal((listed, listed), Decode(ico.AsSpan(offset, length)));
                return listed;
            }).ToList();
            Assert.Equal([16, 32, 48, 256], icoSizes.Intersect([16, 32, 48, 256]));

            var icns = File.ReadAllBytes(Path.Combine(folder, "Moonrest.icns"));
            Assert.Equal(("icns", icns.Length), Element(icns, 0));
            var icnsTypes = new List<string>();
            for (var at = 8; at < icns.Length;)
            {
                var (type, length) = Element(icns, at);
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
                at += length;
            }
            Assert.Contains("ic10", icnsTypes);

            Assert.Equal((256, 256), Decode(File.ReadAllBytes(Path.Combine(folder, "Moonrest.png"))));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    static int Read16(byte[] bytes, int at) => BinaryPrimitives.ReadUInt16LittleEndian(bytes.AsSpan(at));

    static (string Type, int Length) Element(byte[] bytes, int at) =>
        (Encoding.ASCII.GetString(bytes, at, 4), BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(at + 4)));

    static (int, int) Decode(ReadOnlySpan<byte> png)
    {
        using var bitmap = SKBitmap.Decode(png);
        Assert.Contains(bitmap.Pixels, pixel => pixel.Alpha == 255);
        return (bitmap.Width, bitmap.Height);
    }
}
