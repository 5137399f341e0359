/*
 * Checks the two timed gold bonuses, the walking cat with its gift popup and the boost button in
 * the top bar. Tests mostly wait with AdvanceUntil, which returns the seconds that passed, and
 * compare these with the expected periods. Long waits use Coarse, whose larger frames need fewer
 * steps, and the tolerances leave room for its 0.05 second frame. CatGold reads the gold booked
 * under ADGold, so it shows whether a gift has been paid.
 */
namespace Moonrest.Tests;

public sealed class GoldBonusTests
{
    const int BoostSeconds = TopMenuLayer.MAX_GOLDBOOSTING_TIME;

    static readonly Setup Coarse = new() { FrameSeconds = 0.05f };

    static TopMenuLayer Bar => Hub.topMenuLayer;

    static PopupGoldCatAD Gift => Popups.Get<PopupGoldCatAD>();

    static double CatGold => Data.moneyData.getGold[(int)GetGoldType.ADGold];

    [Fact]
    public void Neither_bonus_comes_before_the_first_construction()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2, rooms: 0), Coarse);
        // 70 seconds is longer than the cat's 60 second absence and the 33 seconds within which a
        // boost is offered elsewhere in these tests.
        game.Advance(70);
        Assert.False(Hub.goldCat.button.IsShown || Bar.buttonGoldBoost.IsShown);
    }

    [Fact]
    public void The_cat_visits_every_other_minute_and_never_leaves_the_lobby()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse);
        var cat = Hub.goldCat;
        game.AdvanceUntil(() => cat.button.IsShown);
        for (var visit = 0; visit < 8; visit++)
        {
            var farthest = cat.X;
            Assert.Equal(60, game.AdvanceUntil(HasLeft), tolerance: 0.1);
            Assert.True(farthest > 160);
            Assert.Equal(60, game.AdvanceUntil(() => cat.button.IsShown), tolerance: 0.1);

            // Runs at every poll of the wait, so the range is checked along the whole walk and not
            // just at its end. It also records the farthest point, which proves that the cat did
            // move.
            bool HasLeft()
            {
                Assert.InRange(cat.X, -490, 490);
                farthest = Math.Max(farthest, cat.X);
                return !cat.button.IsShown;
            }
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_cat_pays_what_it_shows_once_and_the_back_key_cannot_lose_it(bool forAdvert)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2));
        OpenGift(game);
        // Neither the back key nor a skipped advert may pay the gift or close it.
        game.Press(Key.Back);
        game.Tap(Gift.buttonAD);
        game.SkipAdvert();
        Assert.Equal((0, Gift), (CatGold, Popups.Topmost));

        var shown = (forAdvert ? Gift.textAD : Gift.textNormal).Text;
        game.Tap(forAdvert ? Gift.buttonAD : Gift.buttonNormal, times: 3);
        if (forAdvert)
            game.WatchAdvert();
        game.Tap(Gift.buttonNormal);
        game.Tap(Gift.buttonAD);
        game.Advance(0.6f);
        Assert.Equal((shown, null, false), (Data.GetGoldStr(CatGold), Popups.Topmost, Hub.goldCat.button.IsShown));
        // The amount is random within bounds. Without the advert it lies between 2,400 x 20 =
        // 48,000 and 2,400 x 58 = 139,200; with it, between 2,400 x 100 and 2,400 x 580.
        Assert.InRange(CatGold / (4 * 600), forAdvert ? 10 * 10 : 2 * 10, forAdvert ? 20 * 29 : 2 * 29);
    }

    /// <summary>A player chasing the walking cat taps again where the gift's buttons are about to be.</summary>
    [Fact]
    public void Chasing_the_cat_chooses_no_gift_unseen()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse);
        game.AdvanceUntil(() => game.CanTap(Hub.goldCat.button));
        game.Tap(Hub.goldCat.button);
        var (small, large) = (Gift.buttonNormal, Gift.buttonAD);
        // This first opening only serves to learn where the buttons come to rest. The popup is
        // then closed and opened again without a wait, so the seven taps land on those spots while
        // it is still appearing.
        game.Advance(1);
        var (smallAt, largeAt) = (small.CanvasPosition, large.CanvasPosition);
        Popups.HidePopup(PopupType.GoldCat);

        game.Tap(Hub.goldCat.button);
        for (var tap = 0; tap < 7; tap++)
        {
            game.TapAt(tap % 2 == 0 ? smallAt : largeAt);
            Assert.False(Ads.IsShowing);
        }

        Assert.Equal((0, PopupType.GoldCat), (CatGold, Popups.listShowPopupType.Single()));
        game.Tap(small);
        game.Advance(0.6f);
        Assert.True(CatGold > 0);
    }

    /// <summary>
    /// The gift is read when goldBoostState is 0 again, yet it must still be 2.4 times the plain
    /// one, the rate of the boost that has just ended.
    /// </summary>
    [Fact]
    public void The_cat_counts_the_last_boost_after_it_has_ended()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse);
        OpenGift(game);
        var plain = Gift.GetADGold(2);
        Bar.StartGoldBoost();
        game.AdvanceUntil(() => Hub.goldBoostState == 0, mostSeconds: BoostSeconds + 3);
        Assert.Equal(2.4, Gift.GetADGold(2) / plain, tolerance: 1e-6);
    }

    /// <summary>
    /// The fifth entry repeats the first to prove that the cycle wraps around. In each round the
    /// button cannot be tapped after 5 seconds, the free label is still hidden after 25, and the
    /// offer stands at 33. Repeated taps must start a single boost, whose timer begins at the full
    /// BoostSeconds.
    /// </summary>
    [Fact]
    public void A_cycle_is_two_free_boosts_and_two_for_adverts_each_stronger_than_the_last()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse);
        foreach (var (rate, isFree) in new[] { ("2.4x", true), ("3.6x", true), ("4.8x", false), ("5.4x", false), ("2.4x", true) })
        {
            game.Advance(5);
            Assert.False(game.CanTap(Bar.buttonGoldBoost));
            game.Advance(20);
            Assert.False(Bar.textGoldBoostFree.IsShown);
            game.Advance(8);
            Assert.Equal((rate, isFree), (Bar.textGoldBoost.Text, Bar.textGoldBoostFree.IsShown));

            game.Tap(Bar.buttonGoldBoost, times: 3);
            if (!isFree)
            {
                game.Advance(0.5f);
                game.Tap(Popups.Get<PopupGoldBoost>().buttonGoldBoost, times: 3);
                game.WatchAdvert();
            }
            Assert.Equal(rate, "{0}x".Fill(Hub.GetGoldBoostRate(bNext: false)));
            Assert.Equal((Hub.GetTimeText(BoostSeconds), null), (Bar.textGoldBoostTime.Text, Popups.Topmost));
            var lasted = game.AdvanceUntil(() => Hub.goldBoostState == 0, mostSeconds: BoostSeconds + 3);
            Assert.InRange(lasted - BoostSeconds, 0.9, 2.1);
        }
    }

    [Fact]
    public void A_boost_runs_on_to_its_end_through_a_clock_set_back_and_the_free_one_does_not_stall()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse);
        Bar.StartGoldBoost();
        game.Advance(10);
        game.ShiftClock(TimeSpan.FromDays(-2));
        // The 10 seconds before the clock moved are added back, so the same limits apply as to an
        // undisturbed boost.
        var lasted = 10 + game.AdvanceUntil(() => Hub.goldBoostState == 0, mostSeconds: BoostSeconds + 3);
        Assert.InRange(lasted - BoostSeconds, 0.9, 2.1);

        game.ShiftClock(TimeSpan.FromDays(-2));
        game.AdvanceUntil(() => Bar.textGoldBoostFree.IsShown, mostSeconds: 34);
    }

    /// <summary>
    /// The bonus button must not cover the guest waiting to go up, whatever the screen height and
    /// safe area. Each of the two has to remain tappable.
    /// </summary>
    [Theory]
    [InlineData(960, 0, 0)]
    [InlineData(1080, 0, 0)]
    [InlineData(1170, 50, 40)]
    public void The_boost_button_leaves_the_guest_at_the_elevator_free(int height, int safeTop, int safeBottom)
    {
        using var game = GameDriver.Start(Saves.AtLevel(2), Coarse with { Screen = new(540, height, safeTop, safeBottom) });
        game.AdvanceUntil(() => Bar.textGoldBoostFree.IsShown);
        var guest = game.InviteGuest();
        game.Answer(guest, BubbleType.CheckIn);
        game.AdvanceUntil(() => guest.stateBubble == BubbleType.Up);
        Assert.NotSame(Bar.buttonGoldBoost, game.Stage.HitTest(guest.buttonGhost.CanvasRect.Center));
        Assert.True(game.CanTap(guest.buttonBubble) && game.CanTap(Bar.buttonGoldBoost));
    }

    /// <summary>
    /// Waits until the cat can be tapped, not merely until it is shown, as a shown button may still
    /// be out of reach.
    /// </summary>
    static void OpenGift(GameDriver game)
    {
        game.AdvanceUntil(() => game.CanTap(Hub.goldCat.button));
        game.TapAndWait(Hub.goldCat.button);
    }
}
