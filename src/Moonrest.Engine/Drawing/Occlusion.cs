using System.Runtime.InteropServices;

namespace Moonrest.Engine;

/// <summary>Cuts away what opaque things hide. Under a popup that is half of all the pixels that would be drawn.</summary>
sealed class Occlusion
{
    /// <summary>A cut that adds quads must save this many pixels for each one it adds.</summary>
    const float SmallestCut = 1000;

    /// <summary>A smaller opaque part is not worth looking for what it hides.</summary>
    const float SmallestCover = 100;

    readonly List<Rect> covers = [];
    readonly List<Quad> kept = [];

    /// <summary>The same picture in fewer pixels, valid until the next call.</summary>
    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> quads)
    {
        covers.Clear();
        kept.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            Keep(Inked(quads[i]), firstCover: 0);
            if (CoverOf(quads[i]) is { Area: >= SmallestCover } cover)
                covers.Add(cover);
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
        for (var i = firstCover; i < covers.Count; i++)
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
}
