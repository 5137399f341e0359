/*
 * Checks the lobby: the gauge that calls guests, the desk and elevator timers, the managers'
 * posts, the desk upgrade and the bubbles of new guests. Tests stage a save with the level,
 * managers and screen size they need, then drive the game by taps or let a manager act while time
 * advances. Results are read from the shared Lobby, Guests and Data state, or from the rectangles
 * of nodes on the canvas where the question is whether something is covered or cut off.
 */
namespace Moonrest.Tests;

public sealed class LobbyTests
{
    /// <summary>
    /// A running total kept in the statistics, which goes up once per call and not once per guest
    /// called.
    /// </summary>
    static int Called => Data.monitorInfoData.totalInfo[(int)InfoType.InfoSpeaker];

    [Fact]
    public void Taps_fill_the_calling_gauge_and_time_drains_it()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Tap(Lobby.buttonSpeaker, times: 3);
        game.Advance(6);
        Assert.Equal(6 / 24.0, Lobby.gaugeShowGhost.Fill, tolerance: 0.01);

        game.Tap(Lobby.buttonSpeaker, times: 5);
        // One guest is there from the start, so a single call makes two. The gauge still shows
        // full at this moment and empties only afterwards.
        Assert.Equal((1, 2, 1), (Called, Guests.listGhost.Count, Lobby.gaugeShowGhost.Fill));
        game.Advance(1.1f);
        Assert.Equal(0, Lobby.gaugeShowGhost.Fill);
    }

    [Fact]
    public void A_manager_calls_a_whole_batch_which_counts_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Pr, Manager.DeskPost, grade: 3, stats: 10));
        Data.artifactData.grade[(int)Item.CallingGauge] = 2;
        // The manager's 10 seconds come down to 9.5 through the item at grade 2.
        Assert.Equal(9.5, Guests.GetShowAddGhostTotalTime(), tolerance: 1e-4);

        game.AdvanceUntil(() => Called > 0);
        // The starting guest and a batch of three make four, while the statistic rises by just
        // one.
        Assert.Equal((1, 1 + 3), (Called, Guests.listGhost.Count));
    }

    /// <summary>
    /// The first row is the plain 12 seconds. The boost halves it, ten extra taps take off 4.8
    /// seconds, and the item at grade 16 takes off 0.4.
    /// </summary>
    [Theory]
    [InlineData(false, 0, 0, 12)]
    [InlineData(true, 0, 0, 6)]
    [InlineData(false, 10, 0, 7.2)]
    [InlineData(false, 0, 16, 11.6)]
    public void The_shop_taps_and_the_item_speed_up_the_desk(bool boosted, int taps, int itemGrade, double seconds)
    {
        using var game = GameDriver.Start(Saves.AtLevel(3));
        Array.Fill(Data.shopData.buyBoost, boosted);
        Data.artifactData.grade[(int)Item.DeskTime] = itemGrade;

        // The first tap answers the bubble and starts the desk timer, and the remaining ones hurry
        // it along.
        game.Answer(game.InviteGuest(), BubbleType.CheckIn, times: 1 + taps);

        Assert.Equal(seconds, game.AdvanceUntil(() => !Lobby.bShowFrontTime), tolerance: 0.05);
    }

    [Theory]
    [InlineData(2, 960, false)]
    [InlineData(2, 1170, false)]
    [InlineData(3, 960, false)]
    [InlineData(3, 960, true)]
    public void Both_timers_stay_clear_of_the_mission_cards_and_the_bubble(int level, int screenHeight, bool hasDeskManager)
    {
        var save = Saves.AtLevel(level).WithManager(ManagerType.Front, hasDeskManager ? Manager.DeskPost : Manager.OffDuty);
        using var game = GameDriver.Start(save, new() { Screen = new(540, screenHeight) });
        var guest = game.InviteGuest();

        // With a manager on duty the desk answers by itself, so a tap is needed only without one.
        if (!hasDeskManager)
            game.Answer(guest, BubbleType.CheckIn);
        AssertInSight(Lobby.frontTime);
        game.Answer(guest, BubbleType.Up);
        AssertInSight(Lobby.elevatorTime);

        void AssertInSight(Node timer)
        {
            game.AdvanceUntil(() => timer.IsShown);
            // Gives the timer and the bubble a second to settle, since positions taken in
            // mid-movement would say little.
            game.Advance(1);
            // Built anew on each call, after the wait, because the bubble moves with the guest
            // between the desk and the elevator.
            Node[] covers = [guest.buttonBubble, .. Hub.mission.listMissionSet.Select(card => card.buttonMission)];
            Assert.All(covers, cover => Assert.True(cover.CanvasRect.Intersect(timer.CanvasRect).IsEmpty));
        }
    }

    [Fact]
    public void A_desk_manager_checks_in_guests_who_never_asked()
    {
        // The slow time of 15 lets all four guests gather before the desk is done with them.
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Front, Manager.DeskPost, grade: 3, stats: 15));
        for (var i = 0; i < 4; i++)
            game.InviteGuest();

        game.AdvanceUntil(() => Guests.GetElevatorGhostCount() > 0);

        // All three leave the desk together, including the two behind the head, and the fourth
        // stays in the queue.
        Assert.Equal(3, Guests.listGhost.Count(guest => guest.stateGhost == GhostState.MoveElevator));
        Assert.Equal(1, Guests.GetFrontGhostCount());
    }

    [Fact]
    public void The_reception_manager_invites_guests_straight_after_a_restart()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).WithManager(ManagerType.Enter, Manager.DeskPost, stats: 5));
        game.Restart(killed: true);

        game.AdvanceUntil(() => Guests.listGhost.Exists(guest => guest.stateGhost != GhostState.ShowGround), mostSeconds: 5);
        // An invitation by the manager must not open the introduction that a player's own tap on a
        // new kind brings up.
        Assert.False(Popups.IsOpen(PopupType.GhostInfo));
    }

    [Fact]
    public void The_posts_appear_at_the_third_level_and_open_the_staff_screen()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        Assert.DoesNotContain(Lobby.posts, post => post.IsShown);

        // The level is set directly, without the usual level-up, so the posts have to be brought
        // in by the call that follows.
        Data.gameData.level = 3;
        Lobby.FirstShowFrontManager();
        game.Advance(2.5f);
        Assert.All(Lobby.posts, post => Assert.True(post.emptyManager.IsShown && game.CanTap(post.buttonManager)));
        game.Tap(Lobby.Post(ManagerType.Enter).buttonManager);
        Assert.True(Popups.IsOpen(PopupType.Management));
    }

    /// <summary>
    /// The same key press is tried outside and inside the video mode: the grade must stay 1 in the
    /// first case and reach 2 in the second, with the desk's look following.
    /// </summary>
    [Theory]
    [InlineData(0, 1, "theme1_2")]
    [InlineData(DataManager.PvDeskUpgrade, 2, "theme1_4")]
    public void Only_its_video_mode_upgrades_the_desk_by_a_key(int mode, int grade, string look)
    {
        using var game = GameDriver.Start(Saves.AtLevel(10, grade: 1));
        Data.pvMode = mode;

        game.Press(Key.E);
        game.Advance(3);

        Assert.Equal(grade, Data.gameData.grade);
        Assert.Contains(game.Shown<Rig>(), rig => rig.ClipName == look);
    }
    [Theory]
    [InlineData(960)]
    [InlineData(1200)]
    public void A_new_guest_keeps_its_bubble_whole_on_screen_until_it_has_gone(int screenHeight)
    {
        using var game = GameDriver.Start(Saves.AtLevel(5), new() { Screen = new(540, screenHeight), FrameSeconds = 1 / 20f });
        // ToList matters here. Left lazy, the query would call in twelve more guests each time it
        // was enumerated.
        var guests = Enumerable.Range(0, 12).Select(_ =>
        {
            Guests.ShowGhost(bAddGhost: true);
            return Guests.listGhost[^1];
        }).Where(guest => guest.stateBubble == BubbleType.New).ToList();
        // Without this the loop below could pass with no bubble to look at.
        Assert.NotEmpty(guests);

        var screen = Rect.Around(Vector2.Zero, game.Stage.CanvasSize);
        // Checks every frame until the last bubble has gone, or for 60 seconds at most.
        for (var end = game.Stage.Time + 60; game.Stage.Time < end && guests.Exists(guest => guest.IsBubbleShown); game.Frame())
        {
            // A bubble over the side edge has a narrower overlap with the screen than its own
            // width. Only the width is compared, so the vertical position is left open.
            foreach (var bubble in guests.Where(guest => guest.IsBubbleShown).Select(guest => guest.buttonBubble))
                Assert.Equal(bubble.CanvasRect.Size.X, bubble.CanvasRect.Intersect(screen).Size.X, tolerance: 0.5);
        }
    }
}
