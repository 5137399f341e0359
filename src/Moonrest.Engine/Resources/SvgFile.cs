using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Moonrest.Engine;

/// <summary>Reads SVG files, including drawings that they borrow from one another with a use element.</summary>
static partial class SvgFile
{
    /// <summary>The picture's size and nine-slice borders (left, top, right, bottom), without reading the drawing.</summary>
    public static (Vector2 Size, Vector4? Slice) ReadHeader(string file)
    {
        using var xml = XmlReader.Create(file);
        xml.MoveToContent();
        var size = new Vector2(Number(xml.GetAttribute("width")!), Number(xml.GetAttribute("height")!));
        var slice = xml.GetAttribute("data-slice")?.Split(' ').Select(Number).ToArray();
        return (size, slice is null ? null : new Vector4(slice));
    }

    public static SKPicture ReadDrawing(string file)
    {
        var borrowed = new StringBuilder();
        var source = Link(file, prefix: "", [], borrowed);
        source = source.Insert(RootTag().Match(source).Length, $"<defs>{borrowed}</defs>");

        // Replaying into a picture of our own lets the parsed document, which is far larger, be freed. Its index of
        // where each part is lets a large picture drawn in bands skip the parts that lie outside each band.
        using var svg = new SKSvg();
        var parsed = svg.FromSvg(source) ?? throw new InvalidDataException($"{file} holds no drawing.");
        using var recorder = new SKPictureRecorder();
        parsed.Playback(recorder.BeginRecording(parsed.CullRect, useRTree: true));
        return recorder.EndRecording();
    }

    /// <summary>
    /// Gives the file's ids a prefix, and points its links to other files at copies put into <paramref name="borrowed"/>.
    /// </summary>
    static string Link(string file, string prefix, Dictionary<string, string> prefixes, StringBuilder borrowed)
    {
        var source = LocalId().Replace(File.ReadAllText(file), "$0" + prefix);
        return OutsideLink().Replace(source, link =>
        {
            var other = Path.GetFullPath(link.Groups[1].Value, Path.GetDirectoryName(file)!);
            if (!prefixes.TryGetValue(other, out var otherPrefix))
            {
                prefixes[other] = otherPrefix = $"file{prefixes.Count}-";
                var linked = Link(other, otherPrefix, prefixes, borrowed);
                borrowed.Append(linked[RootTag().Match(linked).Length..linked.LastIndexOf("</svg>", StringComparison.Ordinal)]);
            }
            return $"href=\"#{otherPrefix}";
        });
    }

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    [GeneratedRegex("^.*?<svg[^>]*>", RegexOptions.Singleline)]
    private static partial Regex RootTag();

    [GeneratedRegex("""\sid="|href="#|url\(#""")]
    private static partial Regex LocalId();

    [GeneratedRegex("""href="([^"#]+\.svg)#""")]
    private static partial Regex OutsideLink();
}
