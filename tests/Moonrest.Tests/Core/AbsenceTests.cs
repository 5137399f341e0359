/*
 * Checks how many seconds of absence the game offers to pay for, and that none are lost or paid
 * twice. Each test starts a driven game, moves its clock by minimising, restarting or shifting it,
 * and then reads the figure from the offline reward popup. A restart may be a normal close or a
 * kill, which must come to the same offer.
 */
namespace Moonrest.Tests;

public sealed class AbsenceTests
{
    static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    /// <summary>
    /// Null unless the reward popup is the topmost one, so the range checks turn a missing offer
    /// into 0 and fail.
    /// </summary>
    static int? SecondsOffered => Popups.Topmost is PopupOfflineReward popup ? popup.index_0 : null;

    /// <summary>
    /// The expected figure is one above the whole seconds away: 299.3 gives 300 and is offered,
    /// while 298.9 would give 299 and is not. A clock that went backwards offers nothing.
    /// </summary>
    [Theory]
    [InlineData(298.9, null)]
    [InlineData(299.3, 300)]
    [InlineData(-5000, null)]
    public void Only_a_long_enough_absence_is_offered(double seconds, int? offered)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Minimise(TimeSpan.FromSeconds(seconds));
        game.Advance(0.3f);
        Assert.Equal(offered, SecondsOffered);
    }

    [Fact]
    public void Nothing_is_offered_during_the_tutorial()
    {
        using var game = GameDriver.Start(Saves.AfterIntro);
        game.Restart(Hour);
        Assert.Null(SecondsOffered);
    }

    [Fact]
    public void Closing_from_the_taskbar_keeps_the_absence()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Stage.SetBackground(true);
        game.ShiftClock(Hour);
        game.Restart();
        Assert.Equal(3601, SecondsOffered);
    }

    [Fact]
    public void Closing_on_the_title_or_with_the_popup_open_keeps_the_absence()
    {
        // The first restart closes the game on the title and the second with the popup open;
        // neither may move the start of the absence.
        var awayForAnHour = Saves.AtLevel(2).With(data => data.gameData.strOfflineTime = TimeStamp.FromNow(-3600));
        using var game = GameDriver.StartAtTitle(awayForAnHour);
        game.Restart();
        game.Restart();
        Assert.InRange(SecondsOffered ?? 0, 3601, 3605);
    }

    [Fact]
    public void A_kill_after_the_payout_does_not_pay_again()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Restart(Hour);
        // Closing the popup with the back key pays the reward, so the total is read after it.
        game.Press(Key.Back);
        var paid = Data.GoldTotal();
        Assert.True(paid > 0);

        game.Restart(killed: true);
        Assert.Equal((null, paid), (SecondsOffered, Data.GoldTotal()));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Only_the_unpaid_seconds_carry_over_a_restart(bool killed)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Minimise(TimeSpan.FromSeconds(3000));
        // These 40 seconds are spent in the game with the popup open. Were they counted as
        // absence, the offer after the restart would be about 3041 and out of range.
        game.Advance(40);
        Assert.Equal(3001, SecondsOffered);

        game.Restart(killed: killed);
        Assert.InRange(SecondsOffered ?? 0, 3001, 3002);
    }

    [Fact]
    public void A_clock_found_behind_is_told_once_and_time_away_then_counts_from_it()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.Restart(TimeSpan.FromDays(-3650));
        Assert.True(game.ShowsText(Text("ClockBehind").Fill(Text("Date").Fill(2016, 3, 4), Text("AM").Fill(9, 0))));
        game.Tap(Popups.Get<PopupNormalOK>().buttonOK);
        game.Advance(5);
        Assert.Null(Popups.Topmost);

        game.Minimise(Hour);
        game.Advance(1);
        Assert.Equal(3601, SecondsOffered);
        game.Press(Key.Back);
        game.Advance(1);

        // The clock read 9:00 and an hour was spent away, so two hours back makes it 8:00.
        game.ShiftClock(-2 * Hour);
        game.Advance(2);
        Assert.True(game.ShowsText(Text("ClockBehind").Fill(Text("Date").Fill(2016, 3, 4), Text("AM").Fill(8, 0))));
        game.Press(Key.Back);
        game.Minimise(Hour);
        game.Restart(killed: true);
        Assert.InRange(SecondsOffered ?? 0, 3601, 3604);
    }

    [Fact]
    public void A_clock_a_minute_or_two_behind_goes_unmentioned_and_pays_nothing_twice()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        game.ShiftClock(TimeSpan.FromMinutes(-2));
        game.Advance(2);
        Assert.Null(Popups.Topmost);
        // Of these seven minutes, two only make up for the clock's step back, which leaves five,
        // or 300 seconds, to offer.
        game.Minimise(TimeSpan.FromMinutes(7));
        game.Advance(1);
        Assert.InRange(SecondsOffered ?? 0, 300, 305);
    }
}
