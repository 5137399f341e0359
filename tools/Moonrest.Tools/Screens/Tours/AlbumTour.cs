/*
 * Photographs the album: the guest and manager tabs, an entry of each, and the announcement of a
 * new guest.
 */
namespace Moonrest.Tools;

sealed class AlbumTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(6).With(data =>
        {
            data.ghostData.openGhostNum = 11;
            // Covers indexes 0 to 9 and leaves the eleventh guest, index 10, as the save had it;
            // the announcement below is for that one.
            Array.Fill(data.ghostData.getReward, true, 0, 10);
            new[] { 12840, 960, 412, 230, 77, 41, 20, 9, 1, 0, 3 }.CopyTo(data.ghostData.ghostNum, 0);
            data.managerData.listManager.AddRange(
                Enumerable.Range(0, 7).Select(i => new Manager { index = i * 2, stats = 5, ghost = 1 }));
        }));
        var album = Popups.Get<PopupCollection>();
        Game.Open(Destination.Album);
        Snap("guests");
        Game.Tap(album.listGhostList[3]);
        Snap("guest");
        Game.Press(Key.Back);
        Game.Tap(album.buttonMenu.Tabs[1]);
        Snap("managers");
        Game.Tap(album.listManagerList[2]);
        Snap("manager");
        // The first press closes the manager's entry, the second the album.
        Game.Press(Key.Back);
        Game.Press(Key.Back);
        Popups.ShowPopup(PopupType.GhostInfo, index0: 10, index1: PopupGhostInfo.Announcement);
        Snap("new-guest");
    }
}
