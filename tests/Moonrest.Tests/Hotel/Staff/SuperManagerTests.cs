/*
 * Checks the super manager offers: when the free ones open, and that a bought one stays taken. The
 * first test moves the stored start time instead of waiting, while the second follows one purchase
 * through dismissal, restart and a visit to the shop.
 */
using static Moonrest.Tests.StaffSteps;

namespace Moonrest.Tests;

public sealed class SuperManagerTests
{
    const int Day = 86_400;

    static PopupSuperManager Offer => Popups.Get<PopupSuperManager>();

    [Theory]
    [InlineData(-3 * Day, "95h 59m", false, false)]
    [InlineData(0, "24h 0m", false, false)]
    [InlineData(Day - 1, "0m 1s", false, false)]
    [InlineData(Day, "6d 0h", true, false)]
    [InlineData(6 * Day + 1, "23h 59m", true, false)]
    [InlineData(7 * Day, null, true, true)]
    public void The_free_offers_open_after_a_day_and_a_week(int elapsed, string? countdown, bool first, bool last)
    {
        using var game = GameDriver.Start(Saves.AtLevel(3));
        // A positive elapsed time puts the start in the past. One second short of a day leaves "0m
        // 1s"; at a full day the countdown turns to the week, with 7 - 1 = 6 days left.
        Data.updateAData.strSuperManagerTime = TimeStamp.FromNow(-elapsed);
        game.TapAndWait(Hub.topMenuLayer.buttonSuperManager);
        Assert.Equal(countdown, Offer.textRemainTime.IsShown ? Offer.textRemainTime.Text : null);
        Assert.Equal((first, last), (game.CanTap(Offer.Offers[0].buttonBuy), game.CanTap(Offer.Offers[3].buttonBuy)));
    }

    [Fact]
    public void An_offer_is_taken_once_for_good_and_too_few_gems_lead_to_the_shop_and_back()
    {
        using var game = GameDriver.Start(Saves.AtLevel(3).WithGems(1999));
        game.TapAndWait(Hub.topMenuLayer.buttonSuperManager);
        // Three taps may buy only once: 1999 gems become 999, and Single below proves that one
        // manager came.
        game.TapAndWait(Offer.Offers[2].buttonBuy, times: 3);
        Assert.Equal((999, ManagerType.Enter, 9), (Data.GemTotal(), Managers.Single().type, Managers[0].stats));
        game.Tap(Staff.buttonOn);
        Assert.False(Staff.buttonBoost.IsShown);
        game.Tap(Staff.buttonOff);
        // The manager was taken off duty first, because dismissal is not offered on duty.
        game.Dismiss(Managers[0]);
        game.Press(Key.Back);
        Assert.Equal(Offer, Popups.Topmost);

        game.Restart(killed: true);
        game.TapAndWait(Hub.topMenuLayer.buttonSuperManager);
        // The offer stays taken although its manager is gone and the game was killed.
        Assert.False(Offer.Offers[2].buttonBuy.IsShown);
        game.TapAndWait(Offer.Offers[1].buttonBuy);
        game.TapText(Text("YES"));
        Assert.Equal(Page.Shop, Hub.bottomMenuLayer.selectMenuIndex);
        game.Press(Key.Back);
        Assert.Equal((Page.Hotel, null), (Hub.bottomMenuLayer.selectMenuIndex, Popups.Topmost));
    }
}
