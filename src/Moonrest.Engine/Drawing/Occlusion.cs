using System.Runtime.InteropServices;

namespace Moonrest.Engine;

/// <summary>Cuts away what opaque things hide. Under a popup that is half of all the pixels that would be drawn.</summary>
sealed class Occlusion
{
    /// <summary>A cut that adds quads must save this many pixels for each one it adds.</summary>
    const float SmallestCut = 1000;

    /// <summary>A smaller opaque part is not worth looking for what it hides.</summary>
    const float SmallestCover = 100;

    /// <summary>The screen's rows are grouped in strips this many pixels high.</summary>
    const int StripHeight = 32;

    readonly List<Rect> covers = [];
    readonly List<Quad> kept = [];

    /// <summary>
    /// For each strip, a bit for each cover that reaches into it, so that a quad is held only against the covers that
    /// share a strip with it; a screen of quads under a popup is otherwise held against hundreds of covers each.
    /// </summary>
    ulong[] strips = [];
    int stripCount, words;

    /// <summary>The same picture in fewer pixels, valid until the next call.</summary>
    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> quads)
    {
        covers.Clear();
        kept.Clear();
        Array.Clear(strips);
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            Keep(Inked(quads[i]), firstCover: 0);
            if (CoverOf(quads[i]) is { Area: >= SmallestCover } cover)
                AddCover(cover);
        }
        kept.Reverse();
        return CollectionsMarshal.AsSpan(kept);
    }

    /// <summary>The whole pixels of the screen through which nothing shows.</summary>
    static Rect CoverOf(in Quad quad)
    {
        var solid = quad.Source.Intersect(quad.Raster.Solid);
        if (quad.Tint.A < byte.MaxValue || !quad.IsUpright || solid.IsEmpty)
            return default;
        var pixels = quad.Source.Map(solid, onto: quad.Target).Transform(quad.ToPixels).Intersect(quad.Clip);
        return new(Vector2.Round(pixels.Min, MidpointRounding.ToPositiveInfinity), Vector2.Truncate(pixels.Max));
    }

    /// <summary>Only that of the quad through which some of its raster shows.</summary>
    static Quad Inked(in Quad quad)
    {
        var inked = quad.Source.Intersect(quad.Raster.Inked);
        return inked == quad.Source ? quad : quad.Within(quad.Source.Map(inked, onto: quad.Target));
    }

    void Keep(in Quad quad, int firstCover)
    {
        var bounds = quad.Bounds;
        if (quad.Target.IsEmpty || bounds.IsEmpty || quad.Tint.A == 0)
            return;
        var toTarget = default(Matrix3x2);
        var canCut = quad.IsUpright && Matrix3x2.Invert(quad.ToPixels, out toTarget);
        var (top, bottom) = StripsOf(bounds);
        for (var i = NextCover(firstCover, top, bottom); i < covers.Count; i = NextCover(i + 1, top, bottom))
        {
            var hidden = bounds.Intersect(covers[i]);
            if (hidden == bounds)
                return;
            if (hidden.IsEmpty || !canCut)
                continue;
            var all = quad.Target;
            var hole = covers[i].Transform(toTarget).Intersect(all);
            Span<Rect> pieces =
            [
                all with { Max = new(all.Max.X, hole.Min.Y) },
                all with { Min = new(all.Min.X, hole.Max.Y) },
                new(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y)),
                new(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y)),
            ];
            var count = 0;
            foreach (var piece in pieces)
                count += piece.IsEmpty ? 0 : 1;

            // Cutting off a side costs nothing; each further piece must save enough pixels.
            if (hidden.Area < (count - 1) * SmallestCut)
                continue;
            foreach (var piece in pieces)
            {
                if (!piece.IsEmpty)
                    Keep(quad.Within(piece), i + 1);
            }
            return;
        }
        kept.Add(quad);
    }

    /// <summary>The first strip and the last that the rectangle touches, edges included.</summary>
    (int Top, int Bottom) StripsOf(Rect pixels) =>
        (Math.Clamp((int)(pixels.Min.Y / StripHeight), 0, stripCount), Math.Clamp((int)(pixels.Max.Y / StripHeight), 0, stripCount));

    void AddCover(Rect cover)
    {
        var (index, bottom) = (covers.Count, Math.Max((int)(cover.Max.Y / StripHeight), 0));
        if (bottom >= stripCount || index / 64 >= words)
            Grow(Math.Max(bottom + 1, stripCount), Math.Max(index / 64 + 1, 2 * words));
        covers.Add(cover);
        for (var strip = StripsOf(cover).Top; strip <= bottom; strip++)
            strips[strip * words + index / 64] |= 1UL << index;
    }

    /// <summary>The first cover from this one on that reaches into any of these strips, or the number of covers.</summary>
    int NextCover(int from, int top, int bottom)
    {
        for (var word = from / 64; word < words && word * 64 < covers.Count; word++)
        {
            var bits = 0UL;
            for (var strip = top; strip <= bottom && strip < stripCount; strip++)
                bits |= strips[strip * words + word];
            bits &= word == from / 64 ? ~0UL << from : ~0UL;
            if (bits != 0)
                return Math.Min(word * 64 + BitOperations.TrailingZeroCount(bits), covers.Count);
        }
        return covers.Count;
    }

    /// <summary>Keeps the bits of the covers so far in a table of more strips or more covers.</summary>
    void Grow(int newStrips, int newWords)
    {
        var grown = new ulong[newStrips * newWords];
        for (var strip = 0; strip < stripCount; strip++)
            strips.AsSpan(strip * words, words).CopyTo(grown.AsSpan(strip * newWords));
        (strips, stripCount, words) = (grown, newStrips, newWords);
    }
}
