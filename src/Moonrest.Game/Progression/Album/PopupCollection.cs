/*
 * Fills the album from the saved records whenever it is refreshed, then returns to the guests'
 * tab. Each page is brought up to date cell by cell and its tab counter set, while a click on a
 * tab only swaps the visible page.
 */
namespace Moonrest.Game;

/// <summary>The album of the guests met and the managers hired.</summary>
public sealed partial class PopupCollection : PopupBasic
{
    const int Portraits = ManagerData.Portraits;

    public override void RefreshPopup()
    {
        RefreshGhostList();
        RefreshManagerList();
        RefreshMenu(selectedMenuIndex: 0);
    }

    void RefreshGhostList()
    {
        // A guest is known once its reward has been claimed, not from its first visit.
        foreach (var (kind, cell) in listGhostList.Index())
            cell.ShowGhost(Data.ghostData.getReward[kind]);
        textMenuGhostNum.Text = $"{Data.ghostData.openGhostNum}/{GhostData.Kinds}";
    }

    void RefreshManagerList()
    {
        var openManagerNum = 0;
        foreach (var (portrait, tile) in listManagerList.Index())
        {
            // Counts portraits, not staff: two managers with the same index open one tile and add
            // 1.
            var owned = Data.managerData.listManager.Exists(manager => manager.index == portrait);
            tile.ShowManager(owned);
            openManagerNum += owned ? 1 : 0;
        }
        textMenuManagerNum.Text = $"{openManagerNum}/{Portraits}";
    }

    void RefreshMenu(int selectedMenuIndex)
    {
        buttonMenu.Selected = selectedMenuIndex;
        foreach (var (tab, grid) in scroll.Index())
            grid.Active = tab == selectedMenuIndex;
    }

    void ClickMenu(int index)
    {
        // Selected still holds the old tab here, so a click on the open one makes no sound.
        if (index == buttonMenu.Selected)
            return;
        Sound.PlaySfx(Sfx.Tab);
        RefreshMenu(index);
    }
}
