using System.Reflection;
using System.Text;

namespace Moonrest.Tools;

/// <summary>
/// The resources that a Windows program carries in its file, gathered in a compiled resource file: the icon, the
/// version record that Explorer shows under Properties, Details, and the manifest.
/// </summary>
public static class WindowsResources
{
    const ushort IconType = 3, IconGroupType = 14, VersionType = 16, ManifestType = 24;

    /// <summary>The file that Windows and its installers name the program by.</summary>
    public const string ProgramFile = "Moonrest.exe";

    public static byte[] Write(IReadOnlyList<(int Size, byte[] Png)> icons, string manifest)
    {
        using var stream = new MemoryStream();
        Entry(stream, 0, 0, []); // A resource file starts with an empty entry, which tells it from older formats.
        for (var i = 0; i < icons.Count; i++)
            Entry(stream, IconType, (ushort)(i + 1), icons[i].Png);
        Entry(stream, IconGroupType, 1, Group(icons));
        Entry(stream, VersionType, 1, VersionRecord());
        Entry(stream, ManifestType, 1, Encoding.UTF8.GetBytes(manifest));
        return stream.ToArray();
    }

    /// <summary>A header naming the type and the number of the resource, then its data, each kept to whole words.</summary>
    static void Entry(Stream stream, ushort type, ushort name, byte[] data)
    {
        using var writer = new BinaryWriter(stream, Encoding.Unicode, leaveOpen: true);
        writer.Write(data.Length);
        writer.Write(32); // The header's own length.
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0); // Data version.
        writer.Write((ushort)(type is 0 ? 0 : 0x1030)); // Movable, shared and discardable, as resources always are now.
        writer.Write((ushort)0); // Neutral language.
        writer.Write(0L); // Version and characteristics.
        writer.Write(data);
        Align(writer);
    }

    /// <summary>The icon's directory, whose entries point at the images by resource number instead of by place.</summary>
    static byte[] Group(IReadOnlyList<(int Size, byte[] Png)> icons)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        IconsCommand.WriteDirectory(writer, icons, i => writer.Write((ushort)(i + 1)));
        return stream.ToArray();
    }

    /// <summary>The version, product and copyright of the build, the same as the program's own assembly carries.</summary>
    static byte[] VersionRecord()
    {
        var assembly = typeof(WindowsResources).Assembly;
        var version = Version.Parse(assembly.GetCustomAttribute<AssemblyFileVersionAttribute>()!.Version);
        var product = assembly.GetCustomAttribute<AssemblyProductAttribute>()!.Product;
        var strings = new (string Key, string Value)[]
        {
            ("CompanyName", assembly.GetCustomAttribute<AssemblyCompanyAttribute>()!.Company),
            ("FileDescription", product),
            ("FileVersion", version.ToString()),
            ("InternalName", Path.GetFileNameWithoutExtension(ProgramFile)),
            ("LegalCopyright", assembly.GetCustomAttribute<AssemblyCopyrightAttribute>()!.Copyright),
            ("OriginalFilename", ProgramFile),
            ("ProductName", product),
            ("ProductVersion", version.ToString()),
        };

        var numbers = new MemoryStream();
        using (var writer = new BinaryWriter(numbers))
        {
            writer.Write(0xFEEF04BD); // The signature of the fixed part.
            writer.Write(0x00010000); // Its layout's version.
            for (var twice = 0; twice < 2; twice++) // The file's version, then the product's.
            {
                writer.Write(version.Major << 16 | version.Minor);
                writer.Write(version.Build << 16 | version.Revision);
            }
            writer.Write(0x3F); // Which flags are meaningful,
            writer.Write(0); // and none is set: not a debug, test or patched build.
            writer.Write(0x00040004); // For 32-bit and 64-bit Windows.
            writer.Write(1); // A program, not a library.
            writer.Write(0L); // No subtype, and no date.
            writer.Write(0);
        }

        // Neutral language, texts in UTF-16.
        const string Table = "000004b0";
        var table = Block(Table, [], text: true, [.. strings.Select(pair => Block(pair.Key, Text(pair.Value), text: true, []))]);
        var translation = Block("Translation", [0x00, 0x00, 0xB0, 0x04], text: false, []);
        return Block("VS_VERSION_INFO", numbers.ToArray(), text: false,
            [Block("StringFileInfo", [], text: true, [table]), Block("VarFileInfo", [], text: true, [translation])]);
    }

    static byte[] Text(string value) => Encoding.Unicode.GetBytes(value + '\0');

    /// <summary>
    /// A block of the version record: its length, the length of its value (in letters for a text), whether that is a
    /// text, its key, then the value and the blocks inside, each starting on a whole word.
    /// </summary>
    static byte[] Block(string key, byte[] value, bool text, byte[][] children)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write((ushort)0); // The length, filled in below.
        writer.Write((ushort)(text ? value.Length / 2 : value.Length));
        writer.Write((ushort)(text ? 1 : 0));
        writer.Write(Text(key));
        Align(writer);
        writer.Write(value);
        foreach (var child in children)
        {
            Align(writer);
            writer.Write(child);
        }
        writer.Flush();
        var bytes = stream.ToArray();
        BitConverter.TryWriteBytes(bytes.AsSpan(0, 2), (ushort)bytes.Length);
        return bytes;
    }

    static void Align(BinaryWriter writer)
    {
        while (writer.BaseStream.Position % 4 != 0)
            writer.Write((byte)0);
    }
}
