using System.Runtime.InteropServices;

namespace Moonrest.Engine;

/// <summary>Cuts away what opaque things hide. Under a popup that is half of all the pixels that would be drawn.</summary>
sealed class Occlusion
{
    /// <summary>Saving fewer pixels than this is not worth a cut.</summary>
    const float SmallestCut = 3000;

    readonly List<Rect> covers = [];
    readonly List<Quad> kept = [];

    /// <summary>The same picture in fewer pixels, valid until the next call.</summary>
    public ReadOnlySpan<Quad> Trim(ReadOnlySpan<Quad> quads)
    {
        covers.Clear();
        kept.Clear();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            Keep(quads[i], firstCover: 0);
            if (CoverOf(quads[i]) is { Area: >= SmallestCut } cover)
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

    void Keep(in Quad quad, int firstCover)
    {
        var bounds = quad.Target.Transform(quad.ToPixels).Intersect(quad.Clip);
        if (quad.Target.IsEmpty || bounds.IsEmpty || quad.Tint.A == 0)
            return;
        for (var i = firstCover; i < covers.Count; i++)
        {
            var hidden = bounds.Intersect(covers[i]);
            if (hidden == bounds)
                return;
            if (hidden.Area < SmallestCut || !quad.IsUpright || !Matrix3x2.Invert(quad.ToPixels, out var toTarget))
                continue;
            var (all, hole) = (quad.Target, covers[i].Transform(toTarget));
            Keep(quad.Within(all with { Max = new(all.Max.X, hole.Min.Y) }), i + 1);
            Keep(quad.Within(all with { Min = new(all.Min.X, hole.Max.Y) }), i + 1);
            Keep(quad.Within(new(new(all.Min.X, hole.Min.Y), new(hole.Min.X, hole.Max.Y))), i + 1);
            Keep(quad.Within(new(new(hole.Max.X, hole.Min.Y), new(all.Max.X, hole.Max.Y))), i + 1);
            return;
        }
        kept.Add(quad);
    }
}
