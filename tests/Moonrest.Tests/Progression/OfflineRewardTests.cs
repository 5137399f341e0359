/*
 * Checks the gold a hotel earns while the player is away and the popup that offers it, taken
 * plainly or five times over for an advert. ReturnAfter starts a hotel, sends the game to the
 * background and waits a second for the popup. Paid reads the gold booked for this source alone,
 * so it stays at 0 until an offer is taken.
 */
namespace Moonrest.Tests;

public sealed class OfflineRewardTests
{
    /// <summary>What a second away is worth at grade 1 with one floor built.</summary>
    const double Rate = 4 * 100 * 7;

    static PopupOfflineReward Popup => Popups.Get<PopupOfflineReward>();

    static double Paid => Data.moneyData.getGold[(int)GetGoldType.OfflineReward];

    [Theory]
    [InlineData(299, 300, "Away for 0h 5m")]
    [InlineData(5 * 3600, 10_800, "Away for 5h 0m")]
    [InlineData(26 * 3600 + 180, 10_800, "Away for 1d 2h 3m")]
    public void An_absence_pays_once_and_for_three_hours_at_most(int away, int paidSeconds, string text)
    {
        using var game = ReturnAfter(away);
        Assert.True(game.ShowsText(text));

        // After the first tap has paid, neither more taps, the advert button nor the back key may
        // pay again or start an advert.
        game.Tap(Popup.buttonClose!, times: 3);
        game.Tap(Popup.buttonAdOfflineReward);
        game.Press(Key.Back);
        Assert.False(Ads.IsShowing);
        game.Restart(killed: true);

        Assert.Equal((paidSeconds * Rate, false), (Paid, Popup.IsShown));
    }

    [Fact]
    public void The_popup_states_the_longest_absence_that_pays()
    {
        using var game = ReturnAfter(1000);
        Assert.True(game.ShowsText($"The hotel earns for up to {PopupOfflineReward.MostSeconds / 3600} hours without you."));
    }

    [Fact]
    public void A_second_absence_adds_to_the_first_and_the_back_key_takes_both()
    {
        using var game = ReturnAfter(1000);
        game.Minimise(TimeSpan.FromSeconds(500));
        game.Advance(1);

        game.Press(Key.Back);
        game.Advance(0.6f);

        // 1000 + 500 seconds make 1501: the extra second is added once to the sum, not once for
        // each absence.
        Assert.Equal((1501 * Rate, false), (Paid, Popup.IsShown));
    }

    /// <param name="clickAfter">
    /// Seconds after the return at which a double click lands where the take button was, as one that brings the
    /// window back may; none without it.
    /// </param>
    [Theory]
    [InlineData(null)]
    [InlineData(0f)]
    [InlineData(0.2f)]
    public void An_open_offer_that_outlasts_another_absence_becomes_one_offer_for_both_with_both_choices(float? clickAfter)
    {
        using var game = GameDriver.Start(Saves.AtLevel(10, grade: 1));
        game.Restart(TimeSpan.FromHours(1));
        game.Advance(5);
        // The button's position is noted while the first offer is open, because the later click
        // must land there whatever is on screen by then.
        var take = game.AimAt(Popup.buttonClose!)!.Value;
        game.Minimise(TimeSpan.FromHours(1));
        if (clickAfter is { } seconds)
        {
            game.Advance(seconds);
            game.TapAt(take, times: 2);
        }
        game.Advance(1);
        // The click must have paid nothing. index_0 holds the seconds on offer, 3600 + 3600 + 1,
        // which is below the limit and so shows the full sum.
        Assert.Equal((0, 7201, Popup), (Paid, Popup.index_0, Popups.Topmost));

        game.Tap(Popup.buttonAdOfflineReward);
        game.WatchAdvert();
        game.Advance(1);
        Assert.Equal((5 * 7201 * Rate, false), (Paid, Popup.IsShown));
    }

    [Fact]
    public void An_advert_pays_five_times_and_a_skipped_one_leaves_the_choice_open()
    {
        using var game = ReturnAfter(999);
        game.Tap(Popup.buttonAdOfflineReward);
        game.Advance(1);
        game.SkipAdvert();
        Assert.Equal(0, Paid);

        game.Tap(Popup.buttonAdOfflineReward);
        game.WatchAdvert();
        // The back key takes an open offer, so pressed after the advert it must not add a sixth
        // share.
        game.Press(Key.Back);

        Assert.Equal(5 * 1000 * Rate, Paid);
    }

    static GameDriver ReturnAfter(int seconds)
    {
        var game = GameDriver.Start(Saves.AtLevel(10, grade: 1));
        game.Minimise(TimeSpan.FromSeconds(seconds));
        game.Advance(1);
        return game;
    }
}
