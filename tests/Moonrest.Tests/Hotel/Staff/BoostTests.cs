/*
 * Checks the managers' boosts, which run, cool down and become ready again by the device clock.
 * Most tests stage one desk manager, start the boost with a tap and then shift the clock instead
 * of playing through the minutes. During the cool-down, tapping the disabled button opens an offer
 * to end it with gems or an advert; OpenOffer brings a game to that point with a chosen time left.
 */
using static Moonrest.Tests.StaffSteps;

namespace Moonrest.Tests;

public sealed class BoostTests
{
    /// <summary>Of the staged desk manager.</summary>
    const int BoostSeconds = 180, CoolSeconds = 1080;

    static Save WithDeskManager => Saves.AtLevel(6).WithManager(ManagerType.Front, Manager.DeskPost, grade: 1);

    static BoostSlot Desk => Lobby.managerBoosting.Slots[0];

    static PopupManagerBoostADorGem Offer => Popups.Get<PopupManagerBoostADorGem>();

    [Fact]
    public void A_boost_runs_cools_down_and_comes_back_by_the_clock()
    {
        using var game = GameDriver.Start(WithDeskManager);
        // The extra taps must not restart or lengthen the boost, which still reads the full 180
        // seconds.
        game.Tap(Desk.buttonBoosting, times: 3);
        Assert.Equal("3m 0s", Desk.textPlay.Text);
        PassTime(game, BoostSeconds);
        game.TapAndWait(Desk.buttonDisable);
        Assert.False(Offer.buttonAD.IsShown);
        game.Press(Key.Back);

        PassTime(game, CoolSeconds);
        game.Tap(Desk.buttonBoosting);
        // The game is closed for 1260 seconds, long enough for both the boost and the cool-down to
        // end while it is away.
        game.Restart(away: TimeSpan.FromSeconds(BoostSeconds + CoolSeconds));
        Assert.True(Desk.buttonBoosting.IsShown && Managers[0].bCanAdBoost);
    }

    /// <summary>
    /// The first case sets the clock back during the boost, the second two seconds after its end,
    /// when the cool-down is running.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(BoostSeconds + 2)]
    public void A_clock_set_back_draws_out_no_boost_or_rest(int secondsBefore)
    {
        using var game = GameDriver.Start(WithDeskManager, new() { SystemLanguage = "ko" });
        game.Tap(Desk.buttonBoosting);
        game.Advance(secondsBefore);
        game.ShiftClock(-new TimeSpan(394, 20, 34, 41));
        game.Open(Page.Staff);
        game.Advance(1);
        game.Render().Dispose();
        // The clock went back by 394 days, so that number would turn up in a label if the
        // remaining time were taken straight from the difference.
        Assert.DoesNotContain(Staff.Descendants().OfType<Label>(), label => label.Text?.Contains("394") == true);
        var whole = secondsBefore < BoostSeconds ? BoostSeconds : CoolSeconds;
        // The time left may be no more than one full phase, 180 or 1080 seconds, and may have lost
        // at most 3 seconds since the shift.
        Assert.InRange(Data.GetManagerBoostingTime(0), whole - 3, whole);
    }

    /// <summary>
    /// A minute begun counts whole: 61 seconds cost 2 gems and 60 cost 1. A cool-down already over
    /// costs nothing, and with 1 gem for a price of 2 nothing is spent and a question opens.
    /// </summary>
    [Theory]
    [InlineData(61, 5, 3, BoostState.Idle)]
    [InlineData(60, 5, 4, BoostState.Idle)]
    [InlineData(-5, 0, 0, BoostState.Idle)]
    [InlineData(61, 1, 1, BoostState.Cooling)]
    public void Gems_end_a_cool_down_at_one_for_each_minute_begun(int left, int gems, int gemsAfter, BoostState after)
    {
        using var game = OpenOffer(WithDeskManager.WithGems(gems), left);
        game.Tap(Offer.buttonGem, times: 3);
        Assert.Equal((gemsAfter, after), (Data.GemTotal(), Managers[0].boostingState));
        Assert.Equal(after == BoostState.Cooling, Popups.IsOpen(PopupType.NormalYesNo));
    }

    /// <summary>
    /// With 900 seconds left the advert ends the cool-down and is spent. With 1 second left the
    /// cool-down runs out during the advert, so the advert stays available.
    /// </summary>
    [Theory]
    [InlineData(900, false)]
    [InlineData(1, true)]
    public void An_advert_is_used_up_only_if_there_was_still_a_cool_down_to_shorten(int left, bool stillOffered)
    {
        using var game = OpenOffer(WithDeskManager.With(data => data.managerData.listManager[0].bCanAdBoost = true), left);
        game.Tap(Offer.buttonAD, times: 3);
        game.WatchAdvert();
        Assert.True(game.CanTap(Desk.buttonBoosting));
        game.Restart();
        Assert.Equal((BoostState.Idle, stillOffered), (Managers[0].boostingState, Managers[0].bCanAdBoost));
    }

    [Fact]
    public void Boost_all_reaches_every_idle_post_and_an_emptied_post_keeps_no_button()
    {
        using var game = GameDriver.StartAt(Page.Staff, Saves.AtLevel(6).WithManager(ManagerType.Gold).WithStaff());
        game.Tap(Staff.buttonBoost);
        // Compares both ways: managers on duty must be boosting, and those off duty must not.
        Assert.All(Managers, manager => Assert.Equal(manager.IsOnDuty, manager.boostingState == BoostState.Boosting));
        Assert.False(Staff.buttonBoost.IsShown);

        // By then the lobby is idle again and the floors are still cooling down.
        PassTime(game, BoostSeconds + CoolSeconds);
        foreach (var manager in Managers.Skip(1))
        {
            game.SelectRow(manager);
            game.Tap(Staff.buttonOff);
        }
        Assert.DoesNotContain(game.Shown<Button>(), button => button.Closest<BoostSlot>() is not null);
        Assert.False(Staff.buttonBoost.IsShown);
    }

    /// <summary>
    /// Moving the clock alone changes nothing on screen, so one second of play follows in which the
    /// game can notice it.
    /// </summary>
    static void PassTime(GameDriver game, int seconds)
    {
        game.ShiftClock(TimeSpan.FromSeconds(seconds));
        game.Advance(1);
    }

    /// <summary>
    /// Goes through a real boost to reach the cool-down, then moves its starting stamp. For 61
    /// seconds left the stamp lies 61 - 1080 = -1019 seconds from now. The offer is opened first,
    /// while the cool-down is still running, so even a negative time left finds it open. The caller
    /// disposes of the game.
    /// </summary>
    static GameDriver OpenOffer(Save save, int secondsLeft)
    {
        var game = GameDriver.Start(save);
        game.Tap(Desk.buttonBoosting);
        PassTime(game, BoostSeconds);
        game.TapAndWait(Desk.buttonDisable);
        Managers[0].strManagerBoostingCoolTime = TimeStamp.FromNow(secondsLeft - CoolSeconds);
        return game;
    }
}
