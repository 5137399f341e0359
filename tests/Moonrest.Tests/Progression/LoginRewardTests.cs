/*
 * Plays through the two login rewards, the daily calendar and the visit streak, by moving the
 * game's clock and tapping as a player would. VisitCalendar and VisitStreak open a popup, take
 * what it offers and close it. GainFrom wraps such a visit and turns the change in balances into
 * text, so that one comparison shows both the gift and that nothing else was paid.
 */
namespace Moonrest.Tests;

public sealed class LoginRewardTests
{
    static readonly TimeSpan Day = TimeSpan.FromDays(1);

    static PopupDailyReward Calendar => Popups.Get<PopupDailyReward>();

    static PopupVisitReward Streak => Popups.Get<PopupVisitReward>();

    static TopMenuLayer Top => Hub.topMenuLayer;

    [Fact]
    public void Thirty_five_daily_visits_pay_the_calendar_and_the_streak_and_then_nothing()
    {
        string[] gifts =
        [
            "10 gems", "10 cards", "20 gems", "10 bells", "30 gems", "30 gems", "10 cards", "40 gems", "10 reds", "50 gems",
            "50 gems", "20 cards", "60 gems", "20 bells", "70 gems", "70 gems", "20 cards", "80 gems", "20 reds", "100 gems",
        ];
        using var game = GameDriver.Start(Saves.AtLevel(4), new() { FrameSeconds = 0.1f });
        for (var day = 0; day < 35; day++)
        {
            // The calendar has 20 gifts, so its alarm must be on for days 0 to 19 and off from day
            // 20, where the expected gain becomes empty.
            Assert.Equal(day < gifts.Length, Top.alarmDailyReward.Active);
            Assert.Equal(gifts.ElementAtOrDefault(day) ?? "", GainFrom(() => VisitCalendar(game)));
            // The streak pays from the second day: nothing on day 0, then 100 to 700 gems on days
            // 1 to 7, after which its button is gone.
            Assert.Equal(day <= 7, Top.buttonVisitReward.IsShown);
            if (day <= 7)
                Assert.Equal(day == 0 ? "" : $"{day * 100} gems", GainFrom(() => VisitStreak(game)));

            // Even days end in a kill and odd ones in an orderly restart, so both ways of stopping
            // must keep the day's claims.
            game.Restart(away: Day, killed: day % 2 == 0);
            while (Popups.Topmost is not null)
                game.Press(Key.Back);
        }
        // The calendar's gems add up to 610 and the streak's to 100 + 200 + ... + 700 = 2800; both
        // are booked under the same source.
        Assert.Equal(610 + 2800, Data.moneyData.getGem[(int)GetGemType.DailyReward]);
    }

    [Fact]
    public void The_next_gift_appears_in_the_open_calendar_after_a_full_day_and_its_cell_pays_once()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        VisitCalendar(game);
        // Stops eight seconds short of the full day, so that the gift falls due while the calendar
        // is open. The tap on the second cell before then must pay nothing.
        game.ShiftClock(Day - TimeSpan.FromSeconds(8));
        game.TapAndWait(Top.buttonDailyReward);
        Assert.Equal("", GainFrom(() => game.Tap(Calendar.listDailyList[1])));

        game.AdvanceUntil(() => Calendar.buttonSelectReward.IsShown, mostSeconds: 8);
        Assert.Equal((false, true), (Calendar.buttonSelect.IsShown, Top.alarmDailyReward.Active));
        Assert.Equal("10 cards", GainFrom(() => game.Tap(Calendar.listDailyList[1], times: 3)));
        Assert.Equal(2, game.AdvanceUntil(() => Popups.Topmost is null), tolerance: 0.05);
        Assert.False(Top.alarmDailyReward.Active);
    }

    [Fact]
    public void A_late_visit_waits_for_five_watched_adverts_and_then_pays_only_the_next_day()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4).With(data => data.updateAData.visitRewardNum = 1));
        // 47 hours still counts as in time and pays day two directly, while the 48 hours below are
        // late and call for adverts.
        game.ShiftClock(TimeSpan.FromHours(47));
        Assert.Equal("200 gems", GainFrom(() => VisitStreak(game)));

        game.ShiftClock(TimeSpan.FromHours(48));
        game.TapAndWait(Top.buttonVisitReward);
        game.Tap(Streak.buttonAD);
        game.Advance(1);
        // A skipped advert does not count: the loop's first pass still expects 0 watched.
        game.SkipAdvert();
        for (var watched = 0; watched < 5; watched++)
        {
            Assert.True(game.ShowsText(Text("VisitADTime").Fill(watched)));
            Assert.False(Streak.buttonReward.IsShown);
            game.Tap(Streak.buttonAD);
            game.WatchAdvert();
        }
        // Only the third day's 300 gems are paid, however long the absence, and three taps pay
        // once.
        Assert.Equal("300 gems", GainFrom(() => game.Tap(Streak.buttonReward, times: 3)));

        game.Restart(killed: true);
        Assert.Equal((3, 0), (Data.updateAData.visitRewardNum, Data.updateAData.visitADNum));
    }

    [Fact]
    public void A_clock_set_back_pays_nothing_shows_the_wait_by_the_clock_and_the_rewards_go_on_once_it_is_right()
    {
        using var game = GameDriver.Start(Saves.AtLevel(4));
        VisitCalendar(game);
        game.ShiftClock(Day);
        game.TapAndWait(Top.buttonVisitReward);
        // The clock now stands nine days before the first visit. The next reward is due one day
        // after that visit, which makes the wait ten days, or 240 hours.
        game.ShiftClock(-10 * Day);
        Assert.Equal("", GainFrom(() => game.Tap(Streak.buttonReward)));
        game.Advance(1);
        Assert.Equal((true, false), (Streak.buttonDisable.IsShown, Streak.buttonAD.IsShown));
        Assert.True(game.ShowsText("240h 0m") || game.ShowsText("239h 59m"));
        Assert.InRange(Hub.CheckDailyRewardTime(), (int)(10 * Day).TotalSeconds - 30, (int)(10 * Day).TotalSeconds);

        game.Restart();
        Assert.Equal("", GainFrom(() => VisitCalendar(game)));
        game.ShiftClock(10 * Day);
        Assert.Equal("10 cards", GainFrom(() => VisitCalendar(game)));
        Assert.Equal("100 gems", GainFrom(() => VisitStreak(game)));
    }

    static void VisitCalendar(GameDriver game)
    {
        game.TapAndWait(Top.buttonDailyReward);
        Assert.Equal(Top.alarmDailyReward.Active, Calendar.buttonSelectReward.IsShown);
        // Taps three times so that a gift paid more than once would show up in GainFrom.
        game.Tap(Calendar.buttonSelectReward.IsShown ? Calendar.buttonSelectReward : Calendar.buttonSelect, times: 3);
        game.AdvanceUntil(() => !Calendar.IsShown, mostSeconds: 3);
    }

    static void VisitStreak(GameDriver game)
    {
        game.TapAndWait(Top.buttonVisitReward);
        game.Tap(Streak.buttonReward.IsShown ? Streak.buttonReward : Streak.buttonClose!);
    }

    /// <summary>
    /// Lists each balance that changed as amount and name, joined by commas, or gives an empty
    /// string when none did. The names must stay in the order of Balances, because Zip pairs them
    /// by position.
    /// </summary>
    static string GainFrom(Action play)
    {
        var before = Balances();
        play();
        return string.Join(", ", Balances().Zip(before, ["gems", "cards", "coins", "bells", "reds"])
            .Where(each => each.First != each.Second).Select(each => $"{each.First - each.Second} {each.Third}"));

        static int[] Balances() =>
            [Data.GemTotal(), Data.gameData.managerCard, Data.gameData.Coins, Data.gameData.bell, Data.gameData.red];
    }
}
