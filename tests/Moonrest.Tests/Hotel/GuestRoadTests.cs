/*
 * Plays guests through a level-2 or higher hotel, from invitation to departure, and checks
 * timings, payments and places. Each test starts its own game from a made-up save, acts through
 * the driver's taps and answers, and lets game time run with AdvanceUntil, whose result is
 * compared as elapsed seconds. Expectations are then read from state shared across the game, such
 * as Data, Tower, Guests and Hub, so the game has to be started before any of it is touched and
 * disposed of afterwards. The last two tests skip the walk and call the stay and payout formulas
 * directly.
 */
namespace Moonrest.Tests;

public sealed class GuestRoadTests
{
    [Fact]
    public void A_room_guest_pays_twice_at_the_desk_and_tips_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var guest = game.InviteGuest();
        // Taken before the first payment, so that whatever gold the save already holds drops out
        // of the final sum.
        var gifts = Data.GoldTotal();

        game.Answer(guest, BubbleType.CheckIn);
        Assert.Equal(12, game.AdvanceUntil(() => Data.GoldTotal() > gifts), tolerance: 0.05);
        game.Answer(guest, BubbleType.Up);
        Assert.Equal(12, game.AdvanceUntil(() => guest.floorIndex == 1), tolerance: 0.05);
        Assert.Equal(4.5, game.AdvanceUntil(() => guest.Y > TowerLayout.FloorY(1)), tolerance: 0.05);
        game.AdvanceUntil(() => guest.stateGhost == GhostState.EnterRoom);
        Assert.Equal(20, game.AdvanceUntil(() => guest.IsBubbleShown), tolerance: 0.05);
        // Only one of the three taps may pay. If each did, the total would be 800 + 3 * 448 = 2144
        // instead of 1248.
        game.Answer(guest, BubbleType.Gold, times: 3);
        game.AdvanceUntil(() => !guest.Active);

        Assert.Equal(400 + 400 + 448, Data.GoldTotal() - gifts, tolerance: 1e-6);
        Assert.Equal((RoomManager.Vacant, Ghost.NoFloor), (Tower.listFloorGhost[1], guest.floorIndex));
        // The guest is gone and the floor reads Vacant, yet the room must still not count as empty
        // for the next guest.
        Assert.False(Tower.GetRoomEmpty(Data.GetRoomType()));
    }

    [Fact]
    public void A_public_guest_leaves_its_fee_on_the_pile_and_its_place_once_it_has_faded()
    {
        // Closing the second floor leaves the public floor at index 0 as the one place to send the
        // guest, which the cast below relies on.
        using var game = GameDriver.Start(Saves.AtLevel(2).With(data => data.floorData.listFloor[1].level = Floor.ClosedLevel));
        var guest = game.CheckInGuest();
        var spa = (Public)Tower.listFloor[0];

        game.ScrollTo(guest);
        game.Tap(guest.buttonGhost, times: 5);
        Assert.Equal(15, game.AdvanceUntil(() => spa.collectGold > 0), tolerance: 0.1);
        Assert.Equal(568, spa.collectGold, tolerance: 1e-6);
        // The wait starts when the fee lands, so the place on the floor is held for another 1.5
        // seconds after the guest has paid.
        Assert.Equal(1.5, game.AdvanceUntil(() => Tower.listFloorGhost[0] == 0), tolerance: 0.05);
    }

    [Fact]
    public void A_guest_with_no_floor_to_go_to_leaves_without_paying_again()
    {
        // With the floor counts overwritten by hand below, neither floor takes the guest in, and
        // there is no need to fill them with real guests.
        using var game = GameDriver.Start(Saves.AtLevel(2));
        (Tower.listFloorGhost[0], Tower.listFloorGhost[1]) = (10, 0);
        var guest = game.InviteGuest();
        game.Answer(guest, BubbleType.CheckIn);
        game.Answer(guest, BubbleType.Up);
        // Read after both answers, so the payments made on the way are included and a further one
        // would show.
        var gold = Data.GoldTotal();

        game.AdvanceUntil(() => guest.stateBubble == BubbleType.NoRoom);
        game.AdvanceUntil(() => !guest.Active);
        // The count staying at 10 shows that a guest who was turned away neither took a place nor
        // gave up someone else's on leaving.
        Assert.Equal((gold, 10), (Data.GoldTotal(), Tower.listFloorGhost[0]));
    }

    [Fact]
    public void The_queue_holds_seven_and_closes_up_behind_a_head_who_lost_patience()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var head = game.InviteGuest();
        game.AdvanceUntil(() => head.stateBubble == BubbleType.CheckIn);
        // Patience runs from the moment the head asks to check in, not from its invitation, so the
        // clock is read here.
        var asked = game.Stage.Time;
        for (var i = 0; i < 6; i++)
            game.InviteGuest();
        // All seven must stand in the queue before the eighth is invited, or it could still find a
        // slot free.
        game.AdvanceUntil(() => Guests.GetFrontGhostCount() == 7);
        var eighth = game.InviteGuest();
        game.AdvanceUntil(() => eighth.stateBubble == BubbleType.Angry, mostSeconds: 10);

        game.AdvanceUntil(() => head.stateBubble == BubbleType.Angry);
        Assert.Equal(Ghost.FrontWaitTime, game.Stage.Time - asked, tolerance: 0.05);

        // However soon the head is gone, the next guest steps up.
        Guests.PutGhostPooling(head);
        game.AdvanceUntil(() => Guests.listFrontGhost[0].stateBubble == BubbleType.CheckIn, mostSeconds: 3);
    }

    [Fact]
    public void Guests_beyond_the_door_and_the_twelve_chairs_leave_angry()
    {
        // A manager at the desk checks the guests in, so the test needs no taps to fill the
        // waiting area.
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Front, Manager.DeskPost, stats: 1));
        for (var i = 0; i < 13; i++)
        {
            var guest = game.InviteGuest();
            // Waiting for each guest before inviting the next keeps the front queue short, so
            // nobody is turned away at the desk for its limit of seven.
            game.AdvanceUntil(() => guest.stateGhost == GhostState.WaitElevator);
        }
        // Thirteen guests fill everything: one stands at the elevator door and twelve sit.
        Assert.Equal((1, 12), (Guests.GetElevatorGhostCount(), Guests.GetElevatorSeatGhostCount()));

        var last = game.InviteGuest();
        game.AdvanceUntil(() => last.stateBubble == BubbleType.Angry, mostSeconds: 20);
        // Must be read before the door is cleared, because the list changes once this guest gets
        // up.
        var longestSeated = Guests.listElevatorSeatGhost[0];
        game.Answer(Guests.listElevatorGhost[0], BubbleType.Up);
        game.AdvanceUntil(() => longestSeated.stateBubble == BubbleType.Up, mostSeconds: 20);
        // Twelve chairs less the one just left makes 11, which also shows that the angry guest
        // never took a chair.
        Assert.Equal(11, Guests.bSeatChair.Count(taken => taken));
    }

    [Fact]
    public void A_guest_who_finds_every_chair_taken_leaves_one_slot_to_each_guest_behind()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        // Only the flags are set. No guest sits on these chairs, so none will get up and free one
        // during the test.
        Array.Fill(Guests.bSeatChair, true);
        var head = game.InviteGuest();
        game.AdvanceUntil(() => head.stateBubble == BubbleType.CheckIn);
        for (var i = 0; i < 3; i++)
            game.InviteGuest();
        game.AdvanceUntil(() => Guests.listFrontGhost.Count(guest => guest.stateGhost == GhostState.WaitFront) == 3);
        // Remembered before the head leaves, as the exact guests and order the queue should have
        // afterwards.
        var behind = Guests.listFrontGhost[1..];

        game.Answer(head, BubbleType.CheckIn);
        game.AdvanceUntil(() => head.stateBubble == BubbleType.Angry);
        game.Advance(3);

        // A head removed twice would take a waiting guest with it, and one not removed would still
        // be in front. Comparing the whole list catches both.
        Assert.Equal(behind, Guests.listFrontGhost);
        Assert.Equal(BubbleType.CheckIn, behind[0].stateBubble);
        // The three stand 70 apart starting from the front slot, so nobody has moved up too far or
        // shares a place.
        Assert.Equal([1070, 1000, 930], behind.Select(guest => guest.Y));
    }

    [Fact]
    public void Tapping_a_new_kind_introduces_it_and_also_invites_it()
    {
        using var game = GameDriver.Start(Saves.AtLevel(20));
        Ghost? stranger;
        // Which kind turns up is left to the game, so guests are added until one has an index of 2
        // or more. Find gives null as long as there is none.
        while ((stranger = Guests.listGhost.Find(guest => guest.index >= 2)) is null)
            Guests.ShowGhost(bAddGhost: false);

        game.Advance(8);
        game.Tap(stranger.buttonBubble);

        Assert.True(Popups.IsOpen(PopupType.GhostInfo));
        Assert.NotEqual(GhostState.ShowGround, stranger.stateGhost);
        // Kinds count from 0, so opening kind 2, for example, makes the number of open kinds 3.
        // The guest is counted once as a visitor of its kind.
        Assert.Equal((stranger.index + 1, 1), (Data.ghostData.openGhostNum, Data.ghostData.ghostNum[stranger.index]));
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 1)]
    public void The_last_first_mission_brings_the_second_kind_and_an_empty_list_does_no_harm(bool hasMission, int kind)
    {
        // With just one kind open, a result of 1 can only come from the mission rule under test.
        using var game = GameDriver.Start(Saves.AtLevel(1, rooms: 0).With(data => data.ghostData.openGhostNum = 1));
        Data.missionData.currentMissionNum = 5;
        Data.missionData.listMission = hasMission ? [new()] : [];

        Guests.ShowGhost(bAddGhost: true);

        Assert.Equal(kind, Guests.listGhost[^1].index);
    }

    /// <summary>
    /// The first case fits a 20 second stay less 5 for the host and 3 for the item, which gives 12.
    /// In the second, 20 - 18 - 17 would be negative, and the result is held at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 3, 12)]
    [InlineData(18, 17, 1)]
    public void A_host_and_the_item_shorten_a_stay_but_not_below_a_second(float stats, int itemGrade, float seconds)
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Cs, workingFloor: 1, stats: stats));
        Data.artifactData.grade[(int)Item.StayTime] = itemGrade;

        Assert.Equal(seconds, new Ghost { roomIndex = Data.GetRoomType(), floorIndex = 1 }.GetStayRoomTime());
    }

    [Fact]
    public void A_payout_grows_with_level_rank_kind_and_boosts()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Data.floorData.listFloor[0] = new() { type = 2, level = 10, rankUpIndex = 2 };
        Data.floorData.listFloor[1].typeNum = 3;
        // This is 80 times the 568 that a guest leaves in the public floor test above, here with
        // level, type and rank raised together.
        Assert.Equal(45440, Guests.GetGoldData(GetGoldType.PublicCollect2, floor: 0), tolerance: 1e-6);
        // 448 is the plain tip from the first test. Type 3 accounts for the 8 and the level passed
        // in for the 5, which makes 17920.
        Assert.Equal(448 * 8 * 5, Guests.GetGoldData(GetGoldType.RoomTip0, floor: 1, level: 5), tolerance: 1e-6);

        (Hub.goldBoostState, Hub.goldBoostNum, Data.shopData.buyPackage[3]) = (1, 1, true);
        // Compared without a tolerance, so the factor must be widened from float exactly as
        // written: 2.4f as a double is slightly more than 2.4, and a plain 2.4 would not match.
        Assert.Equal(400 * (double)2.4f * 2, Guests.GetGoldData(GetGoldType.Front));
    }
}
