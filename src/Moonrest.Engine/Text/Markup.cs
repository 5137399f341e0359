using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Moonrest.Engine;

readonly record struct LetterStyle(float Size, Color? Color, bool Bold);

/// <summary>A letter as shaped in its face: how far it moves the pen at font size 1, and the glyphs it draws.</summary>
readonly record struct Letter(char Char, LetterStyle Style, Face Face, float Advance, ArraySegment<PlacedGlyph> Glyphs)
{
    public float Width => Advance * Style.Size;
}

/// <summary>Reads text with nested size, color and b tags, such as <c>&lt;color=#56ffd4&gt;+ 3&lt;/color&gt;</c>.</summary>
static partial class Markup
{
    public static List<Letter> Parse(string text, LetterStyle style)
    {
        var (plain, styles, faces) = (new StringBuilder(text.Length), new List<LetterStyle>(text.Length), new List<Face>(text.Length));
        var outer = new Stack<LetterStyle>();
        for (var i = 0; i < text.Length; i++)
        {
            if (text[i] == '<' && Tag().Match(text, i) is { Success: true } tag)
            {
                if (text[i + 1] != '/')
                    outer.Push(style);
                style = text[i + 1] switch
                {
                    's' => style with { Size = float.Parse(tag.Groups[1].ValueSpan, CultureInfo.InvariantCulture) },
                    'c' => style with { Color = Color.Hex(tag.Groups[2].ValueSpan) },
                    'b' => style with { Bold = true },
                    _ => outer.TryPop(out var before) ? before : style,
                };
                i += tag.Length - 1;
                continue;
            }
            // A line break is shaped as the space that it stands in for.
            var face = Fonts.Find(text[i] == '\n' ? ' ' : text[i]);
            if (face is null && text[i] != '\n')
                Problems.Report($"No font has '{text[i]}', in \"{text}\"");
            plain.Append(text[i]);
            styles.Add(style);
            faces.Add(face ?? Fonts.Fallback);
        }
        return Shape(plain.ToString(), styles, faces);
    }

    /// <summary>
    /// Shapes each stretch of letters of one face and size together, so that pairs in it are kerned; a change of colour
    /// or weight keeps the stretch whole.
    /// </summary>
    static List<Letter> Shape(string plain, List<LetterStyle> styles, List<Face> faces)
    {
        var spaced = plain.Replace('\n', ' ');
        var shaped = new (float Advance, ArraySegment<PlacedGlyph> Glyphs)[plain.Length];
        for (int start = 0, end; start < plain.Length; start = end)
        {
            for (end = start + 1; end < plain.Length && faces[end] == faces[start] && styles[end].Size == styles[start].Size;)
                end++;
            Fonts.Shape(spaced, start, end - start, faces[start], shaped.AsSpan(start, end - start));
        }
        return [.. plain.Select((letter, i) => new Letter(letter, styles[i], faces[i], shaped[i].Advance, shaped[i].Glyphs))];
    }

    [GeneratedRegex(@"\G<(?:size=(\d+)|color=(#[0-9a-fA-F]{6})|b|/size|/color|/b)>")]
    private static partial Regex Tag();
}
