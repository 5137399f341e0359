/*
 * Adds staff screen steps to the game driver that build on each other: dismissing selects the row,
 * and selecting shows the manager's kind first.
 */
namespace Moonrest.Tests;

/// <summary>What a player does on the staff screen, each step waiting for its popups.</summary>
static class StaffSteps
{
    public static PopupManagement Staff => Hub.popupManagement;

    public static List<Manager> Managers => Data.managerData.listManager;

    extension(GameDriver game)
    {
        public void ShowKind(ManagerType type)
        {
            if (!Popups.IsOpen(PopupType.Management))
                game.Open(Page.Staff);
            // The quotient is the team tab and the remainder the tab within it, so Clean itself
            // gives team 1, kind 0.
            var (team, kind) = Math.DivRem((int)type, (int)ManagerType.Clean);
            game.Tap(Staff.buttonTop.Tabs[team]);
            game.Tap(Staff.buttonType[team].Tabs[kind]);
        }

        public ManagerList SelectRow(Manager manager)
        {
            game.ShowKind(manager.type);
            // Rows are looked up only after their kind is shown, and Single throws unless exactly
            // one belongs to this manager.
            var row = Staff.GetManagerList(manager.type).Single(row => row.manager == manager);
            game.ScrollTo(row);
            game.Tap(row.buttonList);
            return row;
        }

        public void Buy(Button button, int times = 1)
        {
            // Only the confirmation is tapped repeatedly.
            game.TapAndWait(button);
            game.TapAndWait(Popups.Get<PopupNormalBuyGem>().buttonBuy, times);
        }

        public void Dismiss(Manager manager)
        {
            game.TapAndWait(game.SelectRow(manager).buttonClose);
            game.TapAndWait(Popups.Get<PopupFireManager>().buttonYes!);
        }
    }
}
