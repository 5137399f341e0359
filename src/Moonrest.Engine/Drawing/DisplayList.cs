using System.Runtime.InteropServices;

namespace Moonrest.Engine;

/// <summary>What is on screen, back to front. Drawing and hit-testing both read it, so they cannot disagree.</summary>
sealed class DisplayList
{
    /// <summary>How far a child may reach out of a sized parent; a parent further off screen is skipped whole.</summary>
    const float Overhang = 300;

    readonly List<Entry> items = [];

    /// <summary>
    /// Draw order in the high half and position in <see cref="items"/> in the low, which makes the sort stable.
    /// </summary>
    readonly List<long> order = [];

    public int Count => items.Count;

    public ref readonly Entry this[int index] => ref CollectionsMarshal.AsSpan(items)[(int)order[index]];

    public void Build(List<Scene> scenes, Rect screen)
    {
        items.Clear();
        order.Clear();
        foreach (var scene in scenes)
            Collect(scene, Matrix3x2.Identity, alpha: 1, zoom: 1, screen, drawOrder: 0);
        order.Sort();
    }

    public Node? HitTest(Vector2 point)
    {
        for (var i = Count - 1; i >= 0; i--)
        {
            ref readonly var item = ref this[i];
            if (item.Node.TakesPress && item.Clip.Contains(point) && Matrix3x2.Invert(item.Transform, out var toLocal)
                && item.Node.LocalRect.Contains(Vector2.Transform(point, toLocal)))
                return item.Node;
        }
        return null;
    }

    void Collect(Node node, in Matrix3x2 parent, float alpha, float zoom, Rect clip, int drawOrder)
    {
        if (!node.Active || !node.Drawn || node.Scale.X == 0 || node.Scale.Y == 0)
            return;
        var transform = node.LocalTransform * parent;
        var area = node.LocalRect;
        var bounds = area.Transform(transform);
        if (!area.IsEmpty && bounds.Grow(Overhang).Intersect(clip).IsEmpty)
            return;

        alpha *= node.Alpha;
        zoom *= node.Zoom;
        drawOrder += node.DrawOrder;
        if ((node is Graphic or Rig || node.TakesPress) && (area.IsEmpty || !bounds.Intersect(clip).IsEmpty))
        {
            order.Add((long)drawOrder << 32 | (uint)items.Count);
            items.Add(new(node, transform, alpha, zoom, clip));
        }
        if (node.ClipsChildren && (clip = clip.Intersect(bounds)).IsEmpty)
            return;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
            Collect(children[i], transform, alpha, zoom, clip, drawOrder);
    }

    public readonly record struct Entry(Node Node, Matrix3x2 Transform, float Alpha, float Zoom, Rect Clip);
}
