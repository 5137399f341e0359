namespace Moonrest.Game;

// The shortcuts that lie over the floors give way to the floors' level-up buttons as the tower scrolls beneath them.
public sealed partial class TopMenuLayer
{
    readonly List<GivingWay> overTower = [];
    readonly List<Rect> levelButtons = [];

    GivingWay GiveWay(Node shortcut)
    {
        var holder = new GivingWay(shortcut);
        overTower.Add(holder);
        return holder;
    }

    void KeepLevelButtonsClear()
    {
        if (!buttons.IsShown)
            return;
        levelButtons.Clear();
        foreach (var floor in Tower.listFloor)
        {
            if (floor.buttons.buttonLevel.IsShown)
                levelButtons.Add(floor.buttons.buttonLevel.CanvasRect);
        }
        foreach (var holder in overTower)
            holder.Keep(levelButtons);
    }
}
