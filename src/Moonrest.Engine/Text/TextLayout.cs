using System.Runtime.InteropServices;
using SkiaSharp;

namespace Moonrest.Engine;

/// <summary>
/// Letters broken into lines. Both languages break at spaces, and inside a word only if it is wider than a line.
/// </summary>
sealed class TextLayout
{
    const float LineHeight = 1.2f;
    const float Baseline = 0.95f;

    readonly List<Letter> letters;
    readonly float scale;
    readonly List<Line> lines = [];
    readonly bool isWrapped;

    public TextLayout(List<Letter> letters, float scale, float wrapWidth)
    {
        (this.letters, this.scale) = (letters, scale);
        var (start, lastSpace, width) = (0, -1, 0f);
        for (var i = 0; i < letters.Count; i++)
        {
            var letter = letters[i];
            lastSpace = letter.Char is ' ' or '\n' ? i : lastSpace;
            width += letter.Width * scale;
            if (letter.Char != '\n' && (width <= wrapWidth || i == start))
                continue;
            var atSpace = lastSpace >= start;
            BreaksWord |= !atSpace;
            isWrapped |= letter.Char != '\n';
            AddLine(start, atSpace ? lastSpace : i);
            (start, width) = (atSpace ? lastSpace + 1 : i, 0);
            i = start - 1;
        }
        AddLine(start, letters.Count);
    }

    public Vector2 Size { get; private set; }

    public float TallestLine => lines.Max(line => line.FontSize) * LineHeight;

    public bool BreaksWord { get; }

    /// <summary>The same number of lines at the least width, so that no word is left alone on the last.</summary>
    public TextLayout Balanced()
    {
        if (!isWrapped)
            return this;
        var narrower = new TextLayout(letters, scale, Size.X - 1);
        var isBetter = narrower.lines.Count == lines.Count && !narrower.BreaksWord && narrower.Size.X < Size.X;
        return isBetter ? narrower.Balanced() : this;
    }

    /// <summary>
    /// The first share of the letters as runs in one style, placed by a matrix from the text's top left (y down) to
    /// pixels. Each glyph starts on a quarter of a pixel across and on a whole pixel down, which keeps small letters crisp.
    /// </summary>
    public List<(SKTextBlob Letters, Color? Color)> Place(float alignment, float share, SKMatrix toPixels)
    {
        var runs = new List<(SKTextBlob, Color?)>();
        var (shown, top) = ((int)(letters.Count * share), 0f);
        foreach (var line in lines)
        {
            var pen = new Vector2((Size.X - line.Width) * alignment, top + line.FontSize * Baseline);
            for (int start = line.Start, end = Math.Min(line.End, shown); start < end;)
            {
                var first = letters[start];
                var run = letters[start..end].TakeWhile(next => next.Style == first.Style).ToList();
                if (PlaceRun(run, ref pen, toPixels) is { } placed)
                    runs.Add((placed, first.Style.Color));
                start += run.Count;
            }
            top += line.FontSize * LineHeight;
        }
        return runs;
    }

    /// <summary>The run's glyphs, one stretch for each face; none if they are all taken by the letters before.</summary>
    SKTextBlob? PlaceRun(List<Letter> run, ref Vector2 pen, SKMatrix toPixels)
    {
        var (size, bold) = (run[0].Style.Size * scale, run[0].Style.Bold);
        using var blob = new SKTextBlobBuilder();
        for (var start = 0; start < run.Count;)
        {
            var face = run[start].Face;
            var (ids, points) = (new List<ushort>(), new List<SKPoint>());
            for (; start < run.Count && run[start].Face == face; start++)
            {
                foreach (var (id, offset) in run[start].Glyphs)
                {
                    var at = toPixels.MapPoint(pen.X + offset.X * size, pen.Y + offset.Y * size);
                    ids.Add(id);
                    points.Add(new(MathF.Round(4 * at.X) / 4, MathF.Round(at.Y)));
                }
                pen.X += run[start].Advance * size;
            }
            using var font = face.Font(size * toPixels.ScaleY, bold);
            if (ids.Count > 0)
                blob.AddPositionedRun(CollectionsMarshal.AsSpan(ids), font, CollectionsMarshal.AsSpan(points));
        }
        return blob.Build();
    }

    void AddLine(int start, int end)
    {
        var content = letters[start..end];
        var fontSize = content.Count > 0 ? content.Max(letter => letter.Style.Size) : letters.FirstOrDefault().Style.Size;
        var line = new Line(start, end, content.Sum(letter => letter.Width) * scale, fontSize * scale);
        lines.Add(line);
        Size = new(Math.Max(Size.X, line.Width), Size.Y + line.FontSize * LineHeight);
    }

    readonly record struct Line(int Start, int End, float Width, float FontSize);
}
