namespace Moonrest.Game;

/// <summary>A bobbing arrow whose tip points down at the node's position. It starts hidden.</summary>
public sealed class GuideArrow : Node
{
    readonly Node holder = new();
    readonly Picture arrow = new Picture("Sprite/Guide/pointer").Pivoted(Anchor.Bottom);

    public GuideArrow()
    {
        this.Ordered(50).Hidden().Add(holder.With(arrow));
        arrow.Tween().MoveYTo(20, 0.3f).Then().MoveYTo(0, 0.2f).Loop(backAndForth: true);
    }

    /// <summary>Turns it to point up from that far beneath its position, or back to pointing down with 0.</summary>
    public void PointUpFrom(float depth) => (holder.Y, holder.Rotation) = (-depth, depth > 0 ? 180 : 0);
}
