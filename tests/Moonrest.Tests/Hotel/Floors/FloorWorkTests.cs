/*
 * Checks the work a floor needs besides levels, with and without managers to do it. Most tests put
 * a floor into a state by calling it directly, such as SetCollectGold or ShowClean, then tap or
 * let game time run and compare the seconds taken with the expected ones. Spa and FirstRoom look
 * the floor up on each use, and Count reads the running totals by which a test proves that a job
 * was counted once.
 */
namespace Moonrest.Tests;

/// <summary>The chores of an open floor: its gold pile, its cleaning and its curios.</summary>
public sealed class FloorWorkTests
{
    static Public Spa => (Public)Tower.listFloor[0];

    static Room FirstRoom => Tower.listFloor.OfType<Room>().First();

    static int Count(InfoType type) => Data.monitorInfoData.totalInfo[(int)type];

    /// <summary>
    /// SetCollectGold adds to the pile: 0.9 and 0.3 of the cap would make 1.2, but the pile stops
    /// at the cap and only then shows its bubble. Three taps on the bubble must pay that cap once.
    /// </summary>
    [Fact]
    public void A_pile_stops_at_its_cap_opens_its_bubble_and_pays_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        var cap = Hub.GetMaxCollectGold(0);
        game.ScrollTo(Spa);
        Spa.SetCollectGold(cap * 0.9);
        Assert.False(Spa.goldBubble.IsShown);
        Spa.SetCollectGold(cap * 0.3);
        game.Tap(Spa.goldBubble, times: 3);

        // An empty pile's bubble opens too, and gives nothing.
        game.Tap(Spa.buttonGoldBox);
        game.Tap(Spa.goldBubble);
        Assert.Equal((cap, 1), (Data.moneyData.getGold[(int)GetGoldType.PublicCollect0], Count(InfoType.InfoCollectGold)));
    }

    /// <summary>
    /// The second round must take the full 5 seconds as well, which shows that the manager's timer
    /// starts afresh after a collection.
    /// </summary>
    [Fact]
    public void A_gold_manager_collects_a_full_round_after_taking_the_post()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Gold, workingFloor: 0, stats: 5));
        Spa.SetGoldManager();
        for (var round = 0; round < 2; round++)
        {
            Spa.SetCollectGold(10);
            Assert.Equal(5, game.AdvanceUntil(() => Spa.collectGold == 0), tolerance: 0.05);
        }
        Assert.Equal(2, Count(InfoType.InfoCollectGold));
    }

    /// <summary>
    /// An unaided cleaning takes 20 seconds and each tap saves one, so 5 taps leave 15. The first
    /// cleaning runs at triple speed: 20 / 3 seconds less 2 taps is 14 / 3. Finishing it clears
    /// bFirstClean.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 20)]
    [InlineData(false, 5, 15)]
    [InlineData(true, 2, 14 / 3.0)]
    public void Taps_speed_a_cleaning_up_and_the_first_goes_three_times_as_fast(bool isFirst, int taps, double seconds)
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).With(data => data.gameSubData.bFirstClean = isFirst));
        game.ScrollTo(FirstRoom);
        FirstRoom.ShowClean(bShow: true, bIng: false);
        Assert.False(FirstRoom.buttons.IsShown || FirstRoom.csManager.IsShown);
        game.Tap(FirstRoom.buttonClean);
        game.Tap(FirstRoom.buttonCleanBack, taps);

        Assert.Equal(seconds, game.AdvanceUntil(() => !Data.floorData.listFloor[1].clean), tolerance: 0.1);
        Assert.True(FirstRoom.buttons.IsShown && FirstRoom.csManager.IsShown);
        Assert.Equal((false, 1), (Data.gameSubData.bFirstClean, Count(InfoType.InfoClean)));
    }

    /// <summary>
    /// Nobody taps buttonClean here, so the manager has to begin alone. Boosting halves 32 seconds
    /// to 16, and a stat of 45 must finish at once. The floor index is 2 because at grade 3 two
    /// public floors precede the first room.
    /// </summary>
    [Theory]
    [InlineData(8, false, 32)]
    [InlineData(8, true, 16)]
    [InlineData(45, false, 0)]
    public void A_cleaning_manager_starts_by_itself_and_shortens_the_work(float stats, bool isBoosting, double seconds)
    {
        using var game = GameDriver.Start(Saves.AtLevel(3, grade: 3).WithManager(ManagerType.Clean, 2, grade: 0, stats));
        if (isBoosting)
            FirstRoom.managerBoosting.ClickBoosting(0);
        FirstRoom.ShowClean(bShow: true, bIng: false);
        Assert.Equal(seconds, game.AdvanceUntil(() => !Data.floorData.listFloor[2].clean), tolerance: 0.1);
    }

    [Fact]
    public void A_guest_service_manager_takes_the_tip_that_is_waiting_for_it()
    {
        // Staffing the lobby posts lets guests move on without taps until one waits with a tip.
        // The service manager gets the room only after that, so the tip is older than the posting.
        var lobbyStaff = Enum.GetValues<ManagerType>().Where(type => type < ManagerType.Clean);
        var save = lobbyStaff.Aggregate(Saves.AtLevel(3).WithManager(ManagerType.Cs), (staged, type) =>
            staged.WithManager(type, Manager.DeskPost));
        using var game = GameDriver.Start(save, new() { FrameSeconds = 0.05f });
        game.AdvanceUntil(() => Guests.listGhost.Exists(guest => guest.stateBubble == BubbleType.Gold), mostSeconds: 900);

        Data.SetPostHolder(ManagerType.Cs, FirstRoom.index, 0);
        FirstRoom.SetCsManager();
        game.Frame();
        var tip = Guests.GetGoldData(GetGoldType.RoomTip0, FirstRoom.index);
        Assert.Equal(tip, Data.moneyData.getGold[(int)GetGoldType.RoomTip0]);
    }

    [Fact]
    public void A_tap_on_a_new_curio_calms_it_on_every_floor()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3, rooms: 2));
        game.ScrollTo(FirstRoom);
        Tower.OpenItem(5);
        game.Tap(FirstRoom.item[5].itemButton);
        Assert.All(Tower.listFloor.OfType<Room>(), room => Assert.True(room.item[5].IsShown && !room.item[5].itemButton.IsShown));
    }
}
