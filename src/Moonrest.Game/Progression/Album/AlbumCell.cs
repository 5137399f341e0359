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

public sealed class GhostList : AlbumCell
{
    readonly int index;
    readonly Label textVisit = Theme.Caption(width: 190, size: 27).At(0, -88);

    public GhostList(int index) : base(
        new Picture($"Sprite/Ghost/ghost_{index}").Scaled(0.33f).At(0, 18),
        () => Popups.ShowPopup(PopupType.GhostInfo, index0: index, index1: PopupGhostInfo.FromAlbum))
    {
        this.index = index;
        this.Sized(196, 236).Showing(textVisit);
    }

    public void ShowGhost(bool discovered)
    {
        ShowKnown(discovered);
        var visits = Data.ghostData.ghostNum[index];
        textVisit.Active = discovered || visits > 0;
        textVisit.Text = Text(visits > 1 ? "VisitNum" : "Visit1").Fill(visits);
    }
}

public sealed class ManagerInfoList : AlbumCell
{
    readonly Label textName;

    public ManagerInfoList(int index) : base(
        new Picture(StaffLooks.Portrait(index)).At(0, 22), () => Popups.ShowPopup(PopupType.ManagerInfo, index0: index))
    {
        textName = Theme.Caption(Text("ManagerName", index), width: 230, size: 30).At(0, -96);
        this.Sized(256, 264).Showing(textName);
    }

    public void ShowManager(bool owned)
    {
        ShowKnown(owned);
        textName.Active = owned;
    }
}
