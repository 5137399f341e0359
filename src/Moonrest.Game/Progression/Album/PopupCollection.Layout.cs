/*
 * Builds the album's two scrolling pages and the tabs above them. Each cell is made for the index
 * at which it stands in its array, so the refresh code can match cells to records by position.
 * Both pages share one place on the panel, and RefreshMenu shows one at a time.
 */
namespace Moonrest.Game;

public sealed partial class PopupCollection
{
    const float PageWidth = 830, PageHeight = 1224, PageY = -108;

    static readonly Grid GhostCells = new(Columns: 4, StepX: 204, StepY: 244, Top: -2);
    static readonly Grid ManagerCells = new(Columns: 3, StepX: 266, StepY: 274, Top: -2);

    public readonly GhostList[] listGhostList =
        [.. Enumerable.Range(0, GhostData.Kinds).Select(k => new GhostList(k).At(GhostCells[k]))];

    public readonly ManagerInfoList[] listManagerList =
        [.. Enumerable.Range(0, Portraits).Select(p => new ManagerInfoList(p).At(ManagerCells[p]))];

    public readonly TabBar buttonMenu;

    readonly Label textMenuGhostNum = TabCounter(), textMenuManagerNum = TabCounter();
    readonly ScrollView[] scroll;

    public PopupCollection() : base(PopupType.Collection, title: "Collection", size: (920, 1540))
    {
        // The order must match the tabs below, since a tab's index picks its page.
        scroll = [PageOf(listGhostList), PageOf(listManagerList)];
        buttonMenu = new TabBar([Text("Ghost"), Text("Manager")], ClickMenu, width: 846, height: 110).At(0, 600);
        // Raised to leave room for the counter, which sits at -22 in the same tab.
        Array.ForEach(buttonMenu.Captions, caption => caption.Y = 18);
        buttonMenu.Tabs[0].Showing(textMenuGhostNum);
        buttonMenu.Tabs[1].Showing(textMenuManagerNum);
        Panel.Add([buttonMenu, Theme.Well(PageWidth + 16, PageHeight + 24).At(0, PageY), .. scroll]);
    }

    static Label TabCounter() => Theme.Caption(width: 200, size: 30).Colored(Palette.Gold).At(0, -22);

    /// <summary>
    /// Y falls from row to row, so the last cell gives the content height: at y = -1000 with a
    /// height of 236 it is 1236. The array must not be empty.
    /// </summary>
    static ScrollView PageOf(AlbumCell[] cells) => new ScrollView().Sized(PageWidth, PageHeight).At(0, PageY)
        .Set(view => view.Content.Sized(PageWidth, cells[^1].Height - cells[^1].Y).Add(cells));
}
