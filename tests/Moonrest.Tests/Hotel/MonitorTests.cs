/*
 * Checks the floor monitor, a sheet with one tile for the lobby and one for each floor, plus an
 * expandable list of statistics. Tests open it with the button in the top menu, change the hotel's
 * state by play or by writing to Tower, Data or Hub, and let a moment pass so the tiles catch up.
 * Tile 0 is the lobby, so the floor at index i is shown by tile i + 1.
 */
namespace Moonrest.Tests;

public sealed class MonitorTests
{
    static PopupFloorMonitor Monitor => Popups.Get<PopupFloorMonitor>();

    /// <summary>
    /// The percentage is rounded down, so 0.999 shows 99%. The last two rows guard against plain
    /// truncation: 0.29 * 100 and 0.57 * 100 fall just short of 29 and 57 in floating point.
    /// </summary>
    [Theory]
    [InlineData(165, 25, "25/25", 1, "100%")]
    [InlineData(159, 24, "24/25", 0.999, "99%")]
    [InlineData(159, 24, "24/25", 0.29, "29%")]
    [InlineData(159, 24, "24/25", 0.57, "57%")]
    public void A_public_floor_rings_when_it_or_its_pile_is_full(int level, int guests, string reading, double pile, string shown)
    {
        using var game = GameDriver.Start(Saves.AtLevel(4).With(data => data.floorData.listFloor[0].level = level));
        Open(game);
        Tower.listFloorGhost[0] = guests;
        ((Public)Tower.listFloor[0]).collectGold = Hub.GetMaxCollectGold(0) * pile;
        game.Advance(1);

        var tile = Monitor.tiles[1];
        var isFull = pile == 1;
        Assert.Equal((reading, shown), (tile.textGhostNum.Text, tile.textGold.Text));
        Assert.Equal(isFull ? [MonitorAlarm.PublicFull, MonitorAlarm.GoldFull] : [], Alarms(tile));
    }

    /// <summary>
    /// An unserved queue of 5 gets the mild face, and a manager silences it. At 6 the angry face
    /// shows even with a manager on duty.
    /// </summary>
    [Theory]
    [InlineData(0, false, null)]
    [InlineData(5, false, "smile")]
    [InlineData(5, true, null)]
    [InlineData(6, true, "angry")]
    public void The_desk_rings_for_a_crowd_or_for_a_queue_that_no_manager_serves(int queue, bool hasManager, string? face)
    {
        var save = Saves.AtLevel(4);
        // At 999 seconds the manager counts as present but serves nobody during the test, so the
        // queue keeps its length.
        using var game = GameDriver.Start(hasManager ? save.WithManager(ManagerType.Front, Manager.DeskPost, stats: 999) : save);
        for (var i = 0; i < queue; i++)
            game.InviteGuest();
        game.AdvanceUntil(() => Guests.GetFrontGhostCount() == queue);
        Open(game);

        var tile = Monitor.tiles[0];
        // The gauge is measured against ten guests, so a queue of 5 fills half of it.
        Assert.Equal(queue / 10f, tile.gaugeFront.Fill);
        Sprite? expected = face is null ? null : $"Sprite/Monitor/icon_{face}";
        Assert.Equal(expected, tile.imageFront.IsShown ? tile.imageFront.Sprite : null);
    }

    [Fact]
    public void A_room_tile_follows_the_stay_the_tip_and_the_cleaning()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        // Filling the public floor sends the guest to the room on the floor above, which is shown
        // by tile 2.
        Tower.listFloorGhost[0] = Data.floorData.listFloor[0].Capacity;
        var guest = game.CheckInGuest();
        Open(game);
        var tile = Monitor.tiles[2];
        game.AdvanceUntil(() => tile.gaugeTime is { IsShown: true, Fill: > 0 });
        Assert.True(tile.roomGhost.IsShown && Alarms(tile) is []);

        game.AdvanceUntil(() => Alarms(tile) is [MonitorAlarm.Tip]);
        // Calls the handler directly, since the open monitor lies over the guest.
        guest.ClickBubble();
        game.AdvanceUntil(() => Alarms(tile) is [MonitorAlarm.Dirty]);
        Assert.Equal((false, true, false), (tile.roomGhost.IsShown, tile.roomClean.IsShown, tile.gaugeTime.IsShown));

        game.Tap(tile.buttonList, times: 3);
        game.Advance(1);
        // Tapping the tile of a dirty room closes the monitor, and the extra taps must not open
        // anything else.
        Assert.Null(Popups.Topmost);
        game.Tap(((Room)Tower.listFloor[1]).buttonClean);
        Open(game);
        // The same gauge that showed the stay now shows the cleaning, and the alarm has ended.
        Assert.True(tile.gaugeTime.IsShown && Alarms(tile) is []);
    }

    [Fact]
    public void A_new_room_pushes_the_upper_floors_along_the_grid()
    {
        using var game = GameDriver.Start(Saves.AtLevel(40, grade: 4, rooms: 2));
        Open(game);
        Assert.Equal(510, Monitor.scrollview.Content.Height);
        Data.AddRoomFloor();
        game.Advance(1);

        Assert.Equal(
            [
                "Lobby", "1st Floor\nMoon-Water Spa", "2nd Floor Séance Café", "3rd Floor Moonlit Suite", "4th Floor Moonlit Suite",
                "5th Floor", "6th Floor\nWhispering Library",
            ],
            Monitor.tiles.Select(tile => tile.textFloor.Text));
        // One more tile makes the content 250 higher, which fits rows of three: six tiles take two
        // rows and the seventh starts another.
        Assert.Equal((760, 1160), (Monitor.scrollview.Content.Height, Monitor.Panel.Height));
    }

    [Fact]
    public void A_changed_statistic_is_bold_for_a_moment_but_the_play_time_never()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        Open(game);
        game.Tap(Monitor.buttonExpand);
        Hub.AddMonitorInfo(InfoType.InfoZombie, 41);
        Data.SetGetGold(GetGoldType.RoomTip4, 777);
        // Refreshing the play time line must not embolden it, as its text changes all the time.
        Hub.RefreshMonotorInfo(MonitorLine.PlayTime);

        Assert.Equal([3, 23, 43], Monitor.textInfo.Index().Where(line => line.Item.Bold).Select(line => line.Index));
        Assert.Matches("^Zombie.*>41<", Monitor.textInfo[23].Text);
        Assert.Matches("^Royal Mausoleum.*>777", Monitor.textInfo[43].Text);
        game.Advance(0.6f);
        Assert.DoesNotContain(Monitor.textInfo, line => line.Bold);
    }

    [Fact]
    public void The_sheet_collapses_and_closes_whatever_is_tapped_as_it_slides_away()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        Open(game);
        game.Tap(Monitor.buttonExpand);
        // The first press only collapses the expanded sheet, and the second closes it.
        game.Press(Key.Back);
        game.Press(Key.Back);
        // Invoked directly, as a tap might not reach the button while the sheet slides away. It
        // must not keep the sheet open or spoil the next opening.
        Monitor.buttonExpand.OnClick!();
        game.Advance(0.4f);
        Assert.Null(Popups.Topmost);
        Open(game);
        Assert.True(game.CanTap(Monitor.buttonExpand));
    }

    static void Open(GameDriver game) => game.TapAndWait(Hub.topMenuLayer.buttonMonitor);

    /// <summary>
    /// Lists the alarms shown in order of their enum values, so an expected list has to be written
    /// in that order too.
    /// </summary>
    static MonitorAlarm[] Alarms(FloorMonitorList tile) =>
        [.. Enum.GetValues<MonitorAlarm>().Where(kind => tile.Alarm(kind).IsShown)];
}
