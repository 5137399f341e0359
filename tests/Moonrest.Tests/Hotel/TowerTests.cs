/*
 * Checks the tower of floors: booking, inserting rooms, guests on the move and the shortcuts drawn
 * above it. Many checks read the tower's guest list, which has one entry per floor: a count of
 * guests on a public floor, and a guest's index or -1 in a room. Inserting a room shifts the
 * floors above it, so the tests compare floor indexes, positions and guests after an insertion.
 */
namespace Moonrest.Tests;

public sealed class TowerTests
{
    [Fact]
    public void Only_open_clean_and_free_floors_are_booked_and_a_reload_frees_them_all()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 4)
            .With(data => data.floorData.listFloor[4].level = Floor.ClosedLevel));
        // Floor 2 is marked for cleaning and floor 4 is closed, which leaves only rooms 1 and 3 to
        // book.
        var roomType = Data.GetRoomType();
        ((Room)Tower.listFloor[2]).ShowClean(bShow: true, bIng: false);
        Data.SaveFloorData();

        while (Tower.GetRoomEmpty(roomType))
            Tower.AddRoomCheckIn(roomType, ghostIndex: 7);
        while (Tower.GetRoomEmpty(0))
            Tower.AddRoomCheckIn(0, ghostIndex: 7);
        // The public floor took ten bookings before it was full, and guest 7 holds both bookable
        // rooms.
        Assert.Equal([10, 7, -1, 7, -1], Tower.listFloorGhost);

        game.Restart();
        // After loading, the count on the public floor is 0 and each room is vacant. The cleaning
        // mark is gone too, although it was saved.
        Assert.Equal([0, -1, -1, -1, -1], Tower.listFloorGhost);
        Assert.DoesNotContain(Data.floorData.listFloor, floor => floor.clean);
    }

    [Theory]
    [InlineData(0, new[] { 0, 5, 5, 5 }, 0)]
    [InlineData(2, new[] { 0, 1, 6, 6, 6 }, 0)]
    [InlineData(6, new[] { 0, 1, 8, 8, 8, 2, 3 }, 2)]
    public void New_rooms_go_on_top_of_the_others_even_before_the_last_is_built(int grade, int[] types, int floorsAbove)
    {
        using var game = GameDriver.Start(Saves.AtLevel(10, grade).WithStaff());

        // The second room is added with no frame in between, so the first is not yet built when
        // the second needs its place.
        Data.AddRoomFloor();
        Data.AddRoomFloor();
        game.Advance(1.1f);

        var floors = Data.floorData.listFloor;
        Assert.Equal(types, floors.Select(floor => floor.type));
        Assert.Equal([0, 1, 2], floors.Where(floor => !floor.IsPublic).Select(floor => floor.typeNum));
        // The view must stop at the newest room, not at public floors above it. With grade 6, 7 -
        // 2 = 5 floors count, giving -420 - 5 * 634 = -3590.
        Assert.Equal(1920 - 2340 - (types.Length - floorsAbove) * 634, Tower.content.Y);
        Assert.All(Tower.listFloor, (view, index) => Assert.Equal((index, TowerLayout.FloorY(index)), (view.index, view.Y)));
        // The copy holds the choice made after the insertions, which a fresh load must reproduce.
        var collectors = Data.selectedGoldManagerIndex.ToList();
        game.Restart(killed: true);
        Assert.Equal(collectors, Data.selectedGoldManagerIndex);
    }

    [Theory]
    [InlineData(GhostState.WaitElevatorTime, false)]
    [InlineData(GhostState.EnterElevator, false)]
    [InlineData(GhostState.EnterElevator, true)]
    [InlineData(GhostState.EnterRoom, true)]
    public void A_guest_follows_its_floor_when_one_is_inserted_below(GhostState state, bool upstairs)
    {
        using var game = GameDriver.Start(Saves.AtLevel(10, grade: 4));
        var guest = game.InviteGuest();

        // In this mode a guest keeps the wish that it came with.
        (Data.pvMode, guest.roomIndex) = (DataManager.PvParade, 2);
        game.Answer(guest, BubbleType.CheckIn);
        game.Answer(guest, BubbleType.Up);
        // The comparison with the first floor's height is evaluated first and its result is then
        // matched with upstairs, so one condition serves both places where a guest can enter the
        // elevator.
        game.AdvanceUntil(() => guest.floorIndex == 3 && guest.stateGhost == state
            && guest.Y > TowerLayout.FirstFloorY == upstairs);
        Data.pvMode = 0;
        // Upstairs, the guest gets 1.5 seconds further into its move before the floor is inserted.
        // Otherwise the insertion comes at once.
        game.Advance(upstairs ? 1.5f : 0);

        Data.AddRoomFloor();

        game.AdvanceUntil(() => guest.StayProgress > 0.2f);
        // The guest was bound for floor 3, and the room inserted below makes that floor 4, so it
        // must stay at the new height.
        Assert.InRange(guest.Y, TowerLayout.FloorY(4), TowerLayout.FloorY(5));
        game.AdvanceUntil(() => !guest.Active);
        // Leaving must release the place under its new index, with both rooms still vacant and the
        // gold lying on floor 4.
        Assert.Equal([0, 0, -1, -1, 0], Tower.listFloorGhost);
        Assert.True(((Public)Tower.listFloor[4]).collectGold > 0);
    }

    [Fact]
    public void A_crowded_hour_with_floors_inserted_strands_nobody()
    {
        const int LongestVisit = 15 * 60;
        var save = Saves.AtLevel(20, grade: 7, rooms: 3).WithStaff(grade: 3);
        using var game = GameDriver.Start(save, new() { FrameSeconds = 0.1f });
        var arrivals = new Dictionary<Ghost, double>();
        for (var second = 0; second < 3600; second++)
        {
            if (second % 3 == 0)
                game.InviteGuest();
            // This adds a room at seconds 0, 217 and so on up to 3472, which makes 17 insertions
            // among the moving guests.
            if (second % 217 == 0)
                Data.AddRoomFloor();
            // Ten frames of 0.1 seconds make up one second of the outer loop.
            for (var frame = 0; frame < 10; frame++)
            {
                // TryAdd keeps the time at which a guest was first seen. The loop below drops
                // guests who are finished, so an object that becomes active again is timed afresh.
                Guests.listGhost.ForEach(guest => arrivals.TryAdd(guest, game.Stage.Time));
                game.Frame();
                foreach (var guest in arrivals.Keys.Where(guest => !guest.Active || guest.stateGhost == GhostState.ShowGround))
                    arrivals.Remove(guest);
            }
            Assert.DoesNotContain(arrivals.Values, arrival => game.Stage.Time - arrival > LongestVisit);
            AssertPlacesMatchGuests();
        }
        // Each public floor type must have had more than 20 stays, or the hour was not crowded
        // enough to prove anything.
        Assert.All(Data.ghostData.enterRoom[..Floor.FirstRoomType], stays => Assert.True(stays > 20));
    }

    static void AssertPlacesMatchGuests()
    {
        var guests = Guests.listGhost;
        // The expected list is rebuilt from the guests alone. SingleOrDefault throws if two guests
        // claim the same room, so double bookings fail here too.
        Assert.Equal(Tower.listFloorGhost, Data.floorData.listFloor.Select((floor, index) => floor.IsPublic
            ? guests.Count(guest => guest.floorIndex == index)
            : guests.SingleOrDefault(guest => guest.floorIndex == index)?.index ?? RoomManager.Vacant));
        Assert.All(Guests.bSeatChair, (taken, chair) => Assert.Equal(taken, guests.Exists(guest => guest.seatChairNum == chair)));

        Ghost[] waiting = [.. Guests.listFrontGhost, .. Guests.listElevatorGhost, .. Guests.listElevatorSeatGhost];
        // A guest may stand in only one of the three waiting lists, and only once.
        Assert.Distinct(waiting);
        Assert.All(waiting, guest => Assert.True(guest is { Active: true, floorIndex: Ghost.NoFloor }));
        Assert.DoesNotContain(waiting, guest => guest.stateGhost == GhostState.Hide);
        // A guest entering a room must be within the height of its own floor, which fails if an
        // insertion moved the index but not the guest.
        foreach (var guest in guests.Where(guest => guest.stateGhost == GhostState.EnterRoom))
            Assert.InRange(guest.Y - TowerLayout.FloorY(guest.floorIndex), 0, TowerLayout.FloorHeight);
    }

    /// <summary>
    /// The gold boost and the lobby and monitor shortcuts lie over the tower, where the floors' level-up buttons pass
    /// beneath them as it scrolls; at no place may they hide one, nor take its tap.
    /// </summary>
    [Theory]
    [InlineData(960)]
    [InlineData(1300)]
    public void The_shortcuts_over_the_tower_never_cover_a_level_up_button(int screenHeight)
    {
        using var game = GameDriver.Start(Saves.AtLevel(20, grade: 4, rooms: 4), new() { Screen = new(540, screenHeight) });
        var bar = Hub.topMenuLayer;
        Node[] shortcuts = [bar.buttonGoldBoost, bar.buttonFront, bar.buttonMonitor];
        string[] names = ["gold boost", "lobby", "monitor"];
        // The sweep starts only once the boost can be tapped, so that a later absence means that
        // it gave way.
        game.AdvanceUntil(() => game.CanTap(bar.buttonGoldBoost));

        var (covered, given) = (new List<string>(), 0);
        // The tower scrolls towards negative values, from 0 to the point where its top meets the
        // top of the screen.
        for (var y = 0f; y >= Data.screenHeight - Tower.content.Height; y -= 10)
        {
            Tower.ScrollTo(y, 0);
            // The shortcuts need a frame to react to the new scroll position.
            game.Frame();
            var seen = game.Stage.Visible().ToHashSet();
            var levelButtons = Tower.listFloor.Select(floor => floor.buttons.buttonLevel).Where(seen.Contains).ToList();
            foreach (var (shortcut, name) in shortcuts.Zip(names))
            {
                if (!seen.Contains(shortcut))
                    given++;
                else if (levelButtons.Exists(button => !button.CanvasRect.Intersect(shortcut.CanvasRect).IsEmpty))
                    covered.Add($"{name} at {y}");
            }
        }
        Assert.Empty(covered);
        // At some place a shortcut must have been out of sight, or the sweep never met the case it
        // is meant to test.
        Assert.NotEqual(0, given);

        Tower.MoveDownFloor(bFast: true);
        game.Advance(1);
        // Giving way must not last: back at the bottom, each shortcut can be tapped again.
        Assert.All(shortcuts, shortcut => Assert.True(game.CanTap(shortcut)));
    }
}
