namespace Moonrest.Game;

/// <summary>
/// Holds a shortcut that lies over the tower. While a floor's level-up button passes beneath, it takes the shortcut out
/// of sight and reach, so that the price shows and the tap is the floor's; once the floor has gone by, it brings it back.
/// </summary>
public sealed class GivingWay : Node
{
    const float ReturnSeconds = 0.2f;

    readonly Node shortcut;

    public GivingWay(Node shortcut) => Add(this.shortcut = shortcut);

    /// <param name="levelButtons">Where the floors' level-up buttons are on the canvas.</param>
    public void Keep(List<Rect> levelButtons)
    {
        var covers = false;
        if (shortcut.IsShown)
        {
            var area = Footprint(shortcut, shortcut.CanvasRect);
            foreach (var button in levelButtons)
                covers |= !button.Intersect(area).IsEmpty;
        }
        if (covers != Drawn)
            return;
        Drawn = !covers;
        if (Drawn)
            this.Faded(0).Tween().FadeTo(1, ReturnSeconds);
    }

    /// <summary>All that the node draws, its glow and its caption too. It runs every frame, so it walks without allocating.</summary>
    static Rect Footprint(Node node, Rect area)
    {
        var parts = node.Children;
        for (var i = 0; i < parts.Count; i++)
        {
            if (parts[i] is { Active: true } part)
                area = Footprint(part, part is Graphic ? area.Union(part.CanvasRect) : area);
        }
        return area;
    }
}
