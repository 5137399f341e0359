namespace Moonrest.Game;

/// <summary>Where a floor's manager stands, placed by its feet. While it is vacant it shows a figure to be filled.</summary>
public sealed class ManagerPost : Button
{
    public readonly Picture portrait = new Picture().Docked(Anchor.Bottom).Hidden();
    readonly Picture empty = new Picture(StaffLooks.Vacancy).At(0, -15);
    readonly bool holdsTablet;

    public ManagerPost(bool holdsTablet = false)
    {
        this.holdsTablet = holdsTablet;
        this.Sized(140, 180).Pivoted(Anchor.Bottom).Hidden().Add(empty, portrait.Breathe(1.03f, seconds: 1.3f));
    }

    public void Show(Manager? manager)
    {
        (empty.Active, portrait.Active) = (manager is null, manager is not null);
        if (manager is not null)
            portrait.Sprite = StaffLooks.Portrait(manager.index, holdsTablet);
    }
}
