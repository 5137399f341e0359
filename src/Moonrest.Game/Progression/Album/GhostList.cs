/*
 * Adds a visit count to an album portrait and opens the guest's profile on a click. The album
 * decides whether the guest counts as discovered; the visits are read here from the saved records.
 */
namespace Moonrest.Game;

/// <summary>A kind of guest in the album, with how often it has visited.</summary>
public sealed class GhostList : AlbumCell
{
    readonly int index;
    readonly Label textVisit = Theme.Caption(width: 190, size: 27).At(0, -88);

    public GhostList(int index) : base(
        new Picture(Ghost.SpriteOf(index)).Scaled(0.33f).At(0, 18),
        () => PopupGhostInfo.OpenFromAlbum(index))
    {
        this.index = index;
        this.Sized(196, 236).Showing(textVisit);
    }

    public void ShowGhost(bool discovered)
    {
        ShowKnown(discovered);
        SetTextVisit(discovered);
    }

    void SetTextVisit(bool discovered)
    {
        var visits = Data.ghostData.ghostNum[index];
        // A guest that has visited but is not yet discovered stays a silhouette, yet shows its
        // count.
        textVisit.Active = discovered || visits > 0;
        textVisit.Text = Text(visits > 1 ? "VisitNum" : "Visit1").Fill(visits);
    }
}
