/*
 * Drives the staff screen in a running game and checks who holds which post, what managers earn
 * and what a dismissal pays. Each test starts from a built save, acts through the shared staff
 * steps and then reads the game's data. The two queries at the end list the occupied posts, once
 * from the managers and once from the post lookup, and a test compares them after it has changed
 * the staff. Both yield type, then floor, in ascending order, so comparing the sequences is
 * enough.
 */
using static Moonrest.Tests.StaffSteps;

namespace Moonrest.Tests;

public sealed class PostTests
{
    static PopupManagementAssign Picker => Popups.Get<PopupManagementAssign>();

    [Fact]
    public void A_fully_staffed_hotel_earns_without_a_tap_and_again_after_a_restart()
    {
        using var game = GameDriver.Start(Saves.AtLevel(6, rooms: 2).WithStaff(), new() { FrameSeconds = 0.05f });
        // Each of these totals must rise in both runs, and the loop sends no taps, so the gold can
        // only come through the staff.
        GetGoldType[] sources = [GetGoldType.Front, GetGoldType.PublicCollect0, GetGoldType.RoomTip0];
        for (var run = 0; run < 2; run++)
        {
            // The copy keeps the totals from the start of this run, since the live collection
            // changes as gold comes in.
            var before = Data.moneyData.getGold.ToArray();
            game.AdvanceUntil(() => Guests.GetFrontGhostCount() > 0, mostSeconds: 30);
            game.AdvanceUntil(
                () => sources.All(source => Data.moneyData.getGold[(int)source] > before[(int)source]), mostSeconds: 400);
            game.Restart();
        }
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void The_tables_agree_with_the_managers_whatever_the_player_does(int seed)
    {
        // A fixed seed repeats the same choices, so a failing step can be reached again.
        var random = new Random(seed);
        using var game = GameDriver.Start(
            Saves.AtLevel(9, grade: 4, rooms: 2).WithCards(200).WithStaff(), new() { FrameSeconds = 0.1f });
        for (var step = 0; step < 120; step++)
        {
            var manager = Managers[random.Next(Managers.Count)];
            switch (random.Next(10))
            {
                case 0:
                    game.Restart(killed: true);
                    break;
                case 1:
                    // The last floor that is not public is opened by hand at level 1. Both data
                    // sets are then saved, so a later killed restart loads the taller tower.
                    Data.AddRoomFloor();
                    Data.floorData.listFloor.Last(floor => !floor.IsPublic).level = 1;
                    Data.gameData.rebuild++;
                    Data.SaveGameData();
                    Data.SaveFloorData();
                    break;
                case 2 or 3:
                    game.ShowKind((ManagerType)random.Next(7));
                    game.Buy(Staff.buttonBuy1.IsShown ? Staff.buttonBuy1 : Staff.buttonBuy);
                    break;
                // The guard covers both numbers. A roll of 4 with a manager on duty falls through
                // to the default case, which takes that manager off duty.
                case 4 or 5 when !manager.IsOnDuty:
                    game.Dismiss(manager);
                    break;
                default:
                    game.SelectRow(manager);
                    game.TapAndWait(manager.IsOnDuty ? Staff.buttonOff : Staff.buttonOn);
                    // Going on duty may leave the picker or a notice on top. It has to be answered
                    // here, or the next step would tap beneath it.
                    if (Popups.Topmost != Staff)
                        game.TapAndWait(Popups.Topmost == Picker ? Picker.buttonSelect : Popups.Get<PopupNormalOK>().buttonOK);
                    break;
            }
            // Comparing after each step makes the failure point to the action that parted the two
            // records.
            Assert.Equal(PostsByManager(), PostsByTable());
        }
    }

    [Fact]
    public void The_picker_offers_the_vacant_floors_and_starts_on_the_one_tapped()
    {
        // The first manager has no post and the second holds floor 3, which the picker must leave
        // out.
        using var game = GameDriver.Start(
            Saves.AtLevel(6, rooms: 4).WithManager(ManagerType.Cs).WithManager(ManagerType.Cs, workingFloor: 3));
        PopupManagement.Open(ManagerType.Cs, 4);
        game.Advance(0.5f);
        Assert.Equal(ManagerType.Cs, Staff.GetSelectedType());
        game.SelectRow(Managers[0]);
        game.TapAndWait(Staff.buttonOn);
        // The picker starts on floor 4 with nothing to its right. One step left passes the
        // occupied floor 3 and lands on 2.
        Assert.False(Picker.buttonRight.IsShown);
        game.Tap(Picker.buttonLeft);
        game.Tap(Picker.buttonSelect, times: 3);
        Assert.Equal(2, Managers[0].workingFloor);

        game.Tap(Staff.buttonClose!);
        Assert.Equal((Page.Hotel, null), (Hub.bottomMenuLayer.selectMenuIndex, Popups.Topmost));
    }

    [Fact]
    public void A_new_desk_manager_takes_over_the_guest_who_is_waiting()
    {
        using var game = GameDriver.Start(
            Saves.AtLevel(6).WithManager(ManagerType.Enter, Manager.DeskPost).WithManager(ManagerType.Front));
        // The new manager must start while a guest is already asking to check in, because a guest
        // who came later would not test the takeover.
        game.AdvanceUntil(() => Guests.listFrontGhost is [{ IsBubbleShown: true, stateBubble: BubbleType.CheckIn }, ..]);
        game.SelectRow(Managers[1]);
        game.Tap(Staff.buttonOn);
        game.Press(Key.Back);
        game.AdvanceUntil(() => Data.moneyData.getGold[(int)GetGoldType.Front] > 0, mostSeconds: 15);
    }

    [Fact]
    public void A_dismissal_pays_once_and_takes_one_manager()
    {
        using var game = GameDriver.Start(
            Saves.AtLevel(6, grade: 1, rooms: 2).WithManager(ManagerType.Pr, grade: 2)
                .WithManager(ManagerType.Pr, Manager.DeskPost));
        // A manager on duty offers no dismissal button, so only the first one can be dismissed.
        Assert.False(game.SelectRow(Managers[1]).buttonClose.IsShown);
        game.TapAndWait(game.SelectRow(Managers[0]).buttonClose);
        // The button's place is taken while the popup is open, so that the taps below can go on
        // hitting the same spot while it closes.
        var yes = game.AimAt(Popups.Get<PopupFireManager>().buttonYes!)!.Value;
        while (Popups.IsOpen(PopupType.FireManager))
            game.TapAt(yes, times: 2);

        // Repeated taps must not pay again, which would push this total past 900,000.
        Assert.Equal(900_000, Data.moneyData.getGold[(int)GetGoldType.FireManager]);
        // Single throws unless exactly one manager is left, and that one must be the one on duty.
        Assert.True(Managers.Single().IsOnDuty);
        Assert.Equal(PostsByManager(), PostsByTable());
    }

    /// <summary>
    /// A negative floor means that the manager has no post, so it is dropped. The index is the
    /// place in the manager list, which is also what the post lookup returns.
    /// </summary>
    static IEnumerable<(ManagerType Type, int Floor, int Index)> PostsByManager() =>
        Managers.Select((manager, index) => (manager.type, manager.workingFloor, index))
            .Where(post => post.workingFloor >= 0).Order();

    /// <summary>
    /// Types below Clean have one desk post each. The others have one possible post on each floor,
    /// counted from 0 up to the number of floors owned.
    /// </summary>
    static IEnumerable<(ManagerType Type, int Floor, int Index)> PostsByTable() =>
        from type in Enum.GetValues<ManagerType>()
        from floor in type < ManagerType.Clean ? [Manager.DeskPost] : Enumerable.Range(0, Data.floorData.nHaveTotalFloor)
        where Data.PostHolder(type, floor) != DataManager.NoManager
        select (type, floor, Data.PostHolder(type, floor));
}
