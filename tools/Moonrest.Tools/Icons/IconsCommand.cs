using System.CommandLine;
using System.Text;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>Draws the game's icon in the forms that Windows, macOS and Linux desktops ask for.</summary>
public static class IconsCommand
{
    public const string Picture = "Sprite/Title/app_icon";

    /// <summary>The sizes that Windows picks from for lists, the taskbar, the desktop and the file manager.</summary>
    static readonly int[] WindowsSizes = [16, 20, 24, 32, 40, 48, 64, 128, 256];

    /// <summary>The types of a macOS icon, each a PNG of its size: 16 to 512 points at one and two pixels a point.</summary>
    static readonly (string Type, int Size)[] MacTypes =
    [
        ("icp4", 16), ("icp5", 32), ("ic11", 32), ("ic12", 64), ("ic07", 128),
        ("ic13", 256), ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    const int LinuxSize = 256;

    /// <summary>
    /// How much of a macOS icon's square the art covers: 824 of 1024 pixels, on a margin where its shadow falls, as
    /// every icon in the Dock has it.
    /// </summary>
    public const float MacArtShare = 824f / 1024;

    public static Command Create()
    {
        var output = new Argument<string>("DIR") { Description = "The folder to write Moonrest.ico, Moonrest.res, Moonrest.icns and Moonrest.png into." };
        var command = new Command("icons", "Draw the game's icon for Windows, macOS and Linux.") { output };
        command.SetAction(given => Write(given.GetRequiredValue(output)));
        return command;
    }

    public static int Write(string folder)
    {
        var sprite = Sprite.Load(Picture) ?? throw new FileNotFoundException($"The picture {Picture} is missing.");
        var pngs = WindowsSizes.Append(LinuxSize).Distinct().ToDictionary(size => size, size => Png(sprite, size));
        var macPngs = MacTypes.Select(type => type.Size).Distinct().ToDictionary(size => size, size => MacPng(sprite, size));
        List<(int, byte[])> windows = [.. WindowsSizes.Select(size => (size, pngs[size]))];
        var manifest = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Moonrest.manifest"));
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(Path.Combine(folder, "Moonrest.ico"), Ico(windows));
        File.WriteAllBytes(Path.Combine(folder, "Moonrest.res"), WindowsResources.Write(windows, manifest));
        File.WriteAllBytes(Path.Combine(folder, "Moonrest.icns"), Icns(MacTypes.Select(type => (type.Type, macPngs[type.Size]))));
        File.WriteAllBytes(Path.Combine(folder, "Moonrest.png"), pngs[LinuxSize]);
        Console.WriteLine($"Wrote Moonrest.ico, Moonrest.res, Moonrest.icns and Moonrest.png into {folder}");
        return 0;
    }

    static byte[] Png(Sprite sprite, int size)
    {
        using var bitmap = sprite.ToBitmap(size);
        return Encode(bitmap);
    }

    /// <summary>The art in the middle of the square, a shadow under it, as the Dock's other icons stand.</summary>
    static byte[] MacPng(Sprite sprite, int size)
    {
        var side = 2 * (int)MathF.Round(size * MacArtShare / 2);
        using var drawn = sprite.ToBitmap(side);
        using var art = SKImage.FromBitmap(drawn);
        using var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        using (var shadow = new SKPaint())
        {
            var depth = size / 100f;
            shadow.ImageFilter = SKImageFilter.CreateDropShadow(0, depth, depth, depth, new SKColor(0, 0, 0, 80));
            canvas.Clear(SKColors.Transparent);
            canvas.DrawImage(art, (size - side) / 2, (size - side) / 2, SKSamplingOptions.Default, shadow);
        }
        return Encode(bitmap);
    }

    static byte[] Encode(SKBitmap bitmap)
    {
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A directory of images, each stored as PNG, which Windows has read since Vista.</summary>
    public static byte[] Ico(IEnumerable<(int Size, byte[] Png)> images)
    {
        var list = images.ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        var offset = 6 + 16 * list.Count;
        WriteDirectory(writer, list, i =>
        {
            writer.Write(offset);
            offset += list[i].Png.Length;
        });
        foreach (var (_, png) in list)
            writer.Write(png);
        return stream.ToArray();
    }

    /// <summary>
    /// The head of an icon's directory and an entry for each image, each ending with where its image is, which
    /// <paramref name="writeWhere"/> writes for the image of that number.
    /// </summary>
    public static void WriteDirectory(BinaryWriter writer, IReadOnlyList<(int Size, byte[] Png)> images, Action<int> writeWhere)
    {
        writer.Write((ushort)0);
        writer.Write((ushort)1); // An icon, not a cursor.
        writer.Write((ushort)images.Count);
        for (var i = 0; i < images.Count; i++)
        {
            var (size, png) = images[i];
            writer.Write((byte)(size % 256)); // 256 is written as 0.
            writer.Write((byte)(size % 256));
            writer.Write((byte)0); // No palette.
            writer.Write((byte)0);
            writer.Write((ushort)1); // Planes.
            writer.Write((ushort)32); // Bits a pixel.
            writer.Write(png.Length);
            writeWhere(i);
        }
    }

    /// <summary>A list of typed elements, each with its length before it, in big-endian order.</summary>
    public static byte[] Icns(IEnumerable<(string Type, byte[] Png)> images)
    {
        var list = images.ToList();
        using var stream = new MemoryStream();
        WriteElement(stream, "icns", 8 + list.Sum(image => 8 + image.Png.Length));
        foreach (var (type, png) in list)
        {
            WriteElement(stream, type, 8 + png.Length);
            stream.Write(png);
        }
        return stream.ToArray();
    }

    static void WriteElement(Stream stream, string type, int length)
    {
        stream.Write(Encoding.ASCII.GetBytes(type));
        Span<byte> bigEndian = stackalloc byte[4];
        System.Buffers.Binary.BinaryPrimitives.WriteInt32BigEndian(bigEndian, length);
        stream.Write(bigEndian);
    }
}
