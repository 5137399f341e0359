/*
 * Puts managers on and off duty and redraws what shows it. The on and off buttons end in SetDuty,
 * which writes the floor to the manager, updates the post table through SetOnManagerIndex, saves,
 * and refreshes the row and buttons. Desk managers go there directly, while floor managers pass
 * through the floor picker, which calls back SetFloorManagerOnOK. SetTotalList rebuilds the post
 * table from the saved managers, so workingFloor is the lasting record and the table follows it.
 */
namespace Moonrest.Game;

public sealed partial class PopupManagement
{
    /// <summary>
    /// Needs a selected row and throws without one. SetButtons activates the on and off buttons
    /// only when nSelectedStatus has found a selection.
    /// </summary>
    Manager SelectedManager => SelectedRoster.Selected!.manager;

    public void ClickList(ManagerList list)
    {
        SelectedRoster.Select(list);
        SetButtons(nSelectedStatus);
    }

    public void SetFloorManagerOnOK(int floor) => SetDuty(floor);

    /// <summary>Guests who were waiting for a tap are handed to a manager who has just come on duty.</summary>
    public override void ClosePopup()
    {
        if (FrontManager.IsManned(ManagerType.Front))
        {
            // Looks at the head of the queue only, and matches nothing when the queue is empty.
            if (Guests.listFrontGhost is [{ IsBubbleShown: true, stateBubble: BubbleType.CheckIn } atDesk, ..])
            {
                atDesk.stateGhost = GhostState.WaitFront;
                atDesk.WaitFront(bMove: false);
            }
            if (Lobby.bShowFrontTime)
                Lobby.ShowFrontTime(bShow: true, bInit: false);
        }
        if (FrontManager.IsManned(ManagerType.Elevator)
            && Guests.listElevatorGhost is [{ IsBubbleShown: true, stateBubble: BubbleType.Up } atDoor, ..])
            atDoor.WaitElevator();
    }

    int GetSelectedManagerIndex() => Data.IndexOf(SelectedManager);

    void SetTotalList()
    {
        // The post table holds places in the saved list, not row numbers, because rosters are
        // sorted by stats.
        foreach (var (index, manager) in Data.managerData.listManager.Index())
        {
            SetList(manager);
            if (manager.IsOnDuty)
                Data.SetPostHolder(manager.type, manager.workingFloor, index);
        }
        Lobby.ShowFrontManager();
        Lobby.managerBoosting.RefreshBoosting();
        foreach (var view in Tower.listFloor)
        {
            view.ShowManagers();
            view.managerBoosting.RefreshBoosting();
        }
    }

    void SetManagerOn()
    {
        Telemetry.LogEvent("Manager_Click_Set_On");
        if (SelectedManager.IsFloorTeam)
            SetFloorManagerOn();
        else
            SetFrontManagerOn();
        EndBeckoning(buttonOn, ref Data.gameSubData.bFirstOnManager);
    }

    void SetFrontManagerOn()
    {
        // A desk kind has one post, so its holder is stood down first. SetDuty then writes the
        // newcomer over that holder in the post table and saves.
        if (SelectedRoster.Rows.Find(row => row.manager.IsOnDuty) is { } relieved)
        {
            relieved.manager.workingFloor = Manager.OffDuty;
            relieved.RefreshText();
        }
        SetDuty(Manager.DeskPost);
        if (GetSelectedType() == ManagerType.Enter)
            Lobby.SetStartEnterManager();
    }

    void SetFloorManagerOn()
    {
        var type = GetSelectedType();
        // The picker indexes its list of floors without a check, so it must not open on an empty
        // one.
        if (Data.GetAvailableFloorList(type).Count == 0)
            Popups.ShowPopupNormalOk(Text("PopupNoRoomAssign", type == ManagerType.Gold ? 0 : 1));
        else
            PopupManagementAssign.Open(type, index_1);
    }

    void SetManagerOff()
    {
        Telemetry.LogEvent("Manager_Click_Set_Off");
        SetDuty(Manager.OffDuty);
    }

    /// <summary>Sends the selected manager to a post, or off duty, and redraws whatever shows that.</summary>
    void SetDuty(int workingFloor)
    {
        var (row, manager) = (SelectedRoster.Selected!, SelectedManager);
        // Taken before workingFloor changes, because a manager who leaves must have the old post
        // cleared. Leaving floor 4 gives 4 with NoManager, and coming on duty at floor 4 gives 4
        // with the manager's index.
        var floor = manager.IsOnDuty ? manager.workingFloor : workingFloor;
        manager.workingFloor = workingFloor;
        SetOnManagerIndex(manager.type, manager.IsOnDuty ? GetSelectedManagerIndex() : DataManager.NoManager, floor);
        Data.SaveManagerData();
        row.RefreshText();
        // Selecting the same row again updates its close button, which shows only off duty, and
        // the on and off buttons.
        ClickList(row);
        SetBoostAll();
    }

    static void SetOnManagerIndex(ManagerType type, int index, int floor)
    {
        Data.SetPostHolder(type, floor, index);
        // An index outside the list gives null, and the desk is then drawn as unmanned.
        var holder = Data.managerData.listManager.ElementAtOrDefault(index);
        switch (type)
        {
            case ManagerType.Clean: ((Room)Tower.listFloor[floor]).SetCleanManager(); break;
            case ManagerType.Gold: ((Public)Tower.listFloor[floor]).SetGoldManager(); break;
            case ManagerType.Cs: ((Room)Tower.listFloor[floor]).SetCsManager(); break;
            default: Lobby.SetFrontManagerImage(holder is not null, type, holder?.index ?? 0); break;
        }
        ManagerBoosting.At(type, floor).RefreshBoosting();
    }
}
