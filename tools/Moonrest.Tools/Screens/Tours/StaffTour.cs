/*
 * Walks the staff screens through five scenes, snapping as it goes. Each scene calls Start with a
 * save of its own, so it does not build on what an earlier scene did. Within a scene the order
 * matters, because a tap needs the screen that the step before it left. Staff goes through Hub at
 * each use, so no scene holds on to a popup from the game before.
 */
namespace Moonrest.Tools;

sealed class StaffTour : Tour
{
    static PopupManagement Staff => Hub.popupManagement;

    protected override void Walk()
    {
        WalkHiring();
        WalkLongNames();
        WalkPosts();
        WalkGrandHotel();
        WalkSuperManagers();
    }

    void WalkHiring()
    {
        Start(Saves.AtLevel(4));
        Game.Open(Page.Staff);
        Snap("empty");
        Game.Tap(Staff.advertCard.buttonAD);
        Snap("advert-offer");
        Game.Tap(Popups.Get<PopupNormalAD>().buttonAD);
        Game.WatchAdvert();
        Game.Tap(Staff.buttonCard);
        Snap("first-hire");
    }

    /// <summary>Managers who share a face, one of them on the highest public floor, and a hire that sorts last.</summary>
    void WalkLongNames()
    {
        // Each pass adds a manager to the save that the last pass returned, so six end up in it,
        // with stats from 20 to 25.
        var save = Enumerable.Range(0, 6).Aggregate(Saves.AtLevel(9, grade: 4),
            (save, hired) => save.WithManager(ManagerType.Gold, stats: 20 + hired));
        Start(save.With(data =>
        {
            data.managerData.listManager.ForEach(manager => manager.index = 9);
            data.managerData.listManager[0].workingFloor = data.floorData.listFloor.Count - 1;
        }));
        Game.Open(Page.Staff);
        Game.Tap(Staff.buttonTop.Tabs[1]);
        Game.Tap(Staff.buttonType[1].Tabs[1]);
        Staff.Hire(new() { type = ManagerType.Gold, index = 9, grade = 2, stats = 99, ghost = 1, workingFloor = Manager.OffDuty });
        Snap("last-hire", after: 1);
    }

    void WalkPosts()
    {
        // Cs is added without a post, and it is a Cs manager that the floor picker assigns further
        // down. With comes last so that its ForEach also reaches the managers added before it.
        Start(Saves.AtLevel(9, grade: 2, rooms: 3).WithGems(300).WithCards(24)
            .WithManager(ManagerType.Front, Manager.DeskPost, grade: 3).WithManager(ManagerType.Pr, Manager.DeskPost)
            .WithManager(ManagerType.Enter, Manager.DeskPost).WithManager(ManagerType.Gold, workingFloor: 1)
            .WithManager(ManagerType.Clean, workingFloor: 2, grade: 3).WithManager(ManagerType.Cs, grade: 2)
            .With(data => data.managerData.listManager.ForEach(manager => manager.bCanAdBoost = true)));
        Game.Open(Page.Staff);
        Game.Tap(Staff.buttonBuy10);
        Snap("hire-ten");
        Game.Tap(Popups.Get<PopupNormalBuyGem>().buttonBuy);
        Snap("interviews", after: 2.7f);
        Game.AdvanceUntil(() => !Popups.IsBlocking);
        Game.ScrollTo(Staff.GetManagerList(ManagerType.Front)[0]);
        // Needs at least three Front entries, and this scene adds only one itself before the ten
        // are hired.
        var spare = Staff.GetManagerList(ManagerType.Front)[2];
        Game.Tap(spare.buttonList);
        Snap("lobby-team");
        Game.Tap(spare.buttonClose);
        Snap("dismiss");
        Game.Press(Key.Back);

        Game.Tap(Staff.buttonBoost);
        Game.Tap(Staff.buttonTop.Tabs[1]);
        Snap("floor-team");
        Game.Tap(Staff.buttonType[1].Tabs[2]);
        Game.Tap(Staff.GetManagerList(ManagerType.Cs)[0].buttonList);
        Game.TapAndWait(Staff.buttonOn);
        Game.Tap(Popups.Get<PopupManagementAssign>().buttonRight);
        Snap("floor-picker");
        Game.Tap(Popups.Get<PopupManagementAssign>().buttonSelect);
        Game.Press(Key.Back);

        Game.ShiftClock(TimeSpan.FromMinutes(6));
        Snap("lobby-boosts", after: 1);
        Game.Tap(Lobby.managerBoosting.Slots[1].buttonDisable);
        Snap("tea-break");
        Game.Press(Key.Back);
        Game.ScrollTo(Tower.listFloor[2]);
        Snap("floor-boosts");
    }

    /// <summary>The longest names and times.</summary>
    void WalkGrandHotel()
    {
        Start(Saves.AtLevel(30, GameData.TopGrade, rooms: 9).WithManager(ManagerType.Gold, workingFloor: 13, grade: 3)
            .WithManager(ManagerType.Gold, grade: 0));
        // This opens the popup directly instead of through Game.Open, so half a second is played
        // before the first tap.
        PopupManagement.Open(ManagerType.Gold, 1);
        Game.Advance(0.5f);
        Game.Tap(Staff.buttonBoost);
        Game.ShiftClock(TimeSpan.FromMinutes(21));
        Game.Tap(Staff.GetManagerList(ManagerType.Gold)[1].buttonList);
        Snap("resting", after: 1);
        Game.Tap(Staff.buttonOn);
        Snap("public-picker");
        // The picker lies over the staff popup, and both must close before the tower can be
        // scrolled.
        Game.Press(Key.Back);
        Game.Press(Key.Back);
        // The same floor index that the first Gold manager was given above.
        Game.ScrollTo(Tower.listFloor[13]);
        Snap("long-rest");
    }

    void WalkSuperManagers()
    {
        Start(Saves.AtLevel(4).WithGems(1200));
        Game.Tap(Hub.topMenuLayer.buttonSuperManager);
        Snap("super-offer");
        Game.Tap(Popups.Get<PopupSuperManager>().Offers[1].buttonBuy);
        Snap("super-hired");
        Game.Press(Key.Back);
        // Thirty hours is more than a day, so the date changes whatever the hour at the start.
        Game.ShiftClock(TimeSpan.FromHours(30));
        Snap("super-second-day", after: 1);
    }
}
