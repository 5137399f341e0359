/*
 * Follows an item from the start of its making to the announced result, with time moved by
 * Restart, ShiftClock or Advance. Progress is derived from saved time stamps, so the tests move
 * the clock and then compare grades, seconds left and gems. A grade of ArtifactData.BeingMade
 * turns into 1 when the item is finished and its result is shown on the lab page, where
 * DismissResults counts the results.
 */
namespace Moonrest.Tests;

public sealed class ItemMakingTests : LabTest
{
    [Fact]
    public void The_first_item_is_made_in_minutes_even_while_the_game_is_closed()
    {
        using var game = Enter(Hotel);
        Assert.False(game.CanTap(Hub.creative.listArtifact[1].buttonOn));
        game.Tap(game.OpenItem(0).buttonMake);
        Assert.False(Hub.CheckCanMakeItem());

        // The grade still reads BeingMade after ten minutes away. It rises once the lab page is
        // opened and the result is shown there.
        game.Restart(away: TimeSpan.FromMinutes(10), killed: true);
        Assert.Equal(ArtifactData.BeingMade, Items.grade[0]);
        Popups.HidePopup(PopupType.OfflineReward);
        game.Open(Page.Lab);

        Assert.Equal(1, DismissResults(game));
        Assert.Equal(1, Items.grade[0]);
    }

    [Fact]
    public void Items_that_finish_together_are_announced_in_turn()
    {
        using var game = GameDriver.Start(Hotel.WithItems(0, 0, 0));
        // The time that item 1 needs is also enough for item 0 but not for item 2, so two results
        // are due and the third grade stays 0.
        game.ShiftClock(TimeSpan.FromSeconds(ItemMaking.TotalSeconds(1)));

        game.Open(Page.Lab);

        Assert.Equal(2, DismissResults(game));
        Assert.Equal([1, 1, 0], Items.grade[..3]);
    }

    [Fact]
    public void A_clock_set_back_stretches_neither_the_making_nor_the_advert_wait()
    {
        using var game = Enter(Hotel.WithGems(10).WithItems(0).With(data => data.artifactData.strMakingADTime = TimeStamp.Now()));
        var (making, popup) = (ItemMaking.TotalSeconds(0), game.OpenItem(0));
        // Two days back would add two days to both waits if they were plain differences from the
        // saved stamps. Both must read their full length instead.
        game.ShiftClock(-TimeSpan.FromDays(2));
        game.Advance(1);
        Assert.Equal((making, AdCooldown.Seconds), (ItemMaking.SecondsLeft(0), AdCooldown.SecondsLeft(ref Items.strMakingADTime)));
        Assert.Equal($"{Countdown.GemsToSkip(making)}", popup.buttonGem.Detail.Text);

        game.Advance(60);
        Assert.Equal((making - 60, AdCooldown.Seconds - 60),
            (ItemMaking.SecondsLeft(0), AdCooldown.SecondsLeft(ref Items.strMakingADTime)));
        // The label may be a second behind the value, so 540 seconds left may show as 9:00 or
        // 9:01.
        Assert.Contains(popup.buttonADGem.buttonDisable.Detail.Text, new[] { "(9:00)", "(9:01)" });
    }

    /// <summary>
    /// A started minute is charged in full: 150 seconds are 2.5 minutes and cost 3 gems. At -200
    /// the item is already finished, so the taps cost nothing.
    /// </summary>
    [Theory]
    [InlineData(150, 3)]
    [InlineData(-200, 0)]
    public void Gems_finish_an_item_once_at_one_per_minute_left(int secondsLeft, int price)
    {
        using var game = Enter(Hotel.WithGems(10).WithItems(0));
        var popup = game.OpenItem(0);
        game.ShiftClock(TimeSpan.FromSeconds(ItemMaking.SecondsLeft(0) - secondsLeft));

        game.Tap(popup.buttonGem, times: 3);

        Assert.Equal(1, DismissResults(game));
        Assert.Equal((1, 10 - price), (Items.grade[0], Data.GemTotal()));
    }

    [Fact]
    public void An_advert_takes_half_an_hour_off_and_then_rests_for_every_item()
    {
        using var game = Enter(Hotel.WithItems(0, -1, 0));
        var started = Items.strStartMakingTime[2];

        game.Tap(game.OpenItem(2).buttonADGem.buttonAD, times: 3);
        game.WatchAdvert();

        // The advert moves the start stamp 1800 seconds into the past, and only once for three
        // taps.
        Assert.Equal(TimeStamp.Shift(started, -1800), Items.strStartMakingTime[2]);
        Assert.True(game.OpenItem(0).buttonADGem.buttonDisable.IsShown);
    }
}
