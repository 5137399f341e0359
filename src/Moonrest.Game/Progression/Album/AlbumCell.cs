namespace Moonrest.Game;

/// <summary>A portrait in the album: a silhouette until it is known, and then the way to its profile.</summary>
public abstract class AlbumCell : ButtonClick
{
    readonly Picture background = new Picture().Stretched();
    readonly Picture portrait;
    readonly Label qMark = Theme.Heading("?", size: 72).Colored(Palette.Mist);

    protected AlbumCell(Picture portrait, Action openProfile) : base(openProfile, bSmall: true)
    {
        this.portrait = portrait;
        this.Docked(Anchor.Top).Showing(background, portrait, qMark);
    }

    protected void ShowKnown(bool known)
    {
        (Interactable, qMark.Active) = (known, !known);
        background.Sprite = known ? "Sprite/Collection/item_purple" : "Sprite/Collection/item_gray";
        portrait.Color = known ? Color.White : Palette.Silhouette;
    }
}
