namespace Moonrest.Engine;

/// <summary>Chained set-up, so that a layout reads as one expression per widget.</summary>
public static class NodeBuilding
{
    extension<T>(T node) where T : Node
    {
        public T At(float x, float y) => node.At(new Vector2(x, y));

        public T At(Vector2 position) => node.Set(n => n.Position = position);

        public T Sized(float width, float height) => node.Set(n => n.Size = new(width, height));

        public T Scaled(float scale) => node.Scaled(scale, scale);

        public T Scaled(float x, float y) => node.Set(n => n.Scale = new(x, y));

        /// <summary>Measures the position from that point of the parent.</summary>
        public T Anchored(Anchor anchor) => node.Set(n => n.Anchor = anchor);

        /// <summary>Places the node by that point of its own.</summary>
        public T Pivoted(Anchor point) => node.Set(n => n.Pivot = point.Min);

        /// <summary>Anchors and pivots at the same point: the node's top hangs from its parent's top, and so on.</summary>
        public T Docked(Anchor anchor) => node.Anchored(anchor).Pivoted(anchor);

        /// <summary>Fills the parent, less the given margins.</summary>
        public T Stretched(float left = 0, float top = 0, float right = 0, float bottom = 0) =>
            node.Anchored(Anchor.Stretch).Pivoted(Anchor.Center)
                .Sized(-left - right, -top - bottom).At((left - right) / 2, (bottom - top) / 2);

        public T Hidden() => node.Set(n => n.Active = false);

        public T Faded(float alpha) => node.Set(n => n.Alpha = alpha);

        public T Ordered(int drawOrder) => node.Set(n => n.DrawOrder = drawOrder);

        /// <summary>Swallows presses.</summary>
        public T Blocking() => node.Set(n => n.TakesPress = true);

        public T With(params ReadOnlySpan<Node> children)
        {
            node.Add(children);
            return node;
        }

        public T Set(Action<T> change)
        {
            change(node);
            return node;
        }
    }

    public static T Colored<T>(this T graphic, Color color) where T : Graphic => graphic.Set(g => g.Color = color);
}
