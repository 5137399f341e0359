using System.Globalization;
using System.Text.RegularExpressions;

namespace Moonrest.Engine;

readonly record struct LetterStyle(float Size, Color? Color, bool Bold);

readonly record struct Letter(char Char, Glyph Glyph, LetterStyle Style)
{
    public float Width => Glyph.Advance * Style.Size;
}

/// <summary>Reads text with nested size, color and b tags, such as <c>&lt;color=#56ffd4&gt;+ 3&lt;/color&gt;</c>.</summary>
static partial class Markup
{
    public static List<Letter> Parse(string text, LetterStyle style)
    {
        var letters = new List<Letter>(text.Length);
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
            var glyph = Fonts.Find(text[i] == '\n' ? ' ' : text[i]);
            if (glyph.Id == 0)
                Problems.Report($"No font has '{text[i]}', in \"{text}\"");
            letters.Add(new(text[i], glyph, style));
        }
        return letters;
    }

    [GeneratedRegex(@"\G<(?:size=(\d+)|color=(#[0-9a-fA-F]{6})|b|/size|/color|/b)>")]
    private static partial Regex Tag();
}
