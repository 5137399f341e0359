namespace Moonrest.Game;

/// <summary>A bobbing arrow whose tip points down at the node's position. It starts hidden.</summary>
public sealed class GuideArrow : Node
{
    readonly Picture arrow = new Picture("Sprite/Guide/pointer").Pivoted(Anchor.Bottom);

    public GuideArrow()
    {
        this.Ordered(50).Hidden().Add(arrow);
        arrow.Tween().MoveYTo(20, 0.3f).Then().MoveYTo(0, 0.2f).Loop(backAndForth: true);
    }
}
