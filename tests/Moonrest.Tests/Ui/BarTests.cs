namespace Moonrest.Tests;

public sealed class BarTests
{
    static BottomMenuLayer Bottom => Hub.bottomMenuLayer;

    [Theory]
    [InlineData(2, new[] { Page.Staff, Page.Kitchen, Page.Lab, Page.Upgrade })]
    [InlineData(3, new[] { Page.Kitchen, Page.Lab, Page.Upgrade })]
    [InlineData(5, new[] { Page.Lab, Page.Upgrade })]
    [InlineData(6, new[] { Page.Lab })]
    [InlineData(7, new Page[0])]
    public void Pages_open_by_level(int level, Page[] locked)
    {
        using var game = GameDriver.Start(Saves.AtLevel(level));
        Assert.Equal(locked, Enum.GetValues<Page>().Where(page => !Bottom.Button(page).Active));
    }

    [Fact]
    public void The_counters_hold_the_largest_balances_at_a_size_that_reads()
    {
        // The widest gold text, and every digit that a gem balance can have.
        using var game = GameDriver.Start(Saves.AtLevel(7).WithGold(8.88889e71).WithGems(int.MaxValue));
        game.Render().Dispose();

        foreach (var (counter, text) in (ReadOnlySpan<(Counter, string)>)
            [(Hub.topMenuLayer.gold, "888.88w"), (Hub.topMenuLayer.gems, $"{int.MaxValue}")])
        {
            Assert.Equal(text, counter.Value.Text);
            var asDesigned = Theme.Caption(text, size: counter.Value.FontSize).PreferredSize;
            Assert.InRange(counter.Value.PreferredSize.Y / asDesigned.Y, 30 / counter.Value.FontSize, 1);
        }
    }

    [Theory]
    [InlineData(Page.Lab)]
    [InlineData(Page.Map)]
    public void The_shop_returns_to_the_page_it_was_opened_from(Page from)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Open(from);
        Assert.False(Hub.gameCanvas.Drawn);
        game.Tap(Hub.topMenuLayer.shopBtn[1]);
        Assert.Equal(Page.Shop, Bottom.selectMenuIndex);
        game.Press(Key.Back);
        Assert.Equal((from, null), (Bottom.selectMenuIndex, Popups.Topmost));
    }

    [Fact]
    public void The_staff_screen_stands_over_the_hotel_and_closes_back_to_it_quietly()
    {
        using var game = GameDriver.StartAt(Page.Map, Saves.AtLevel(7));
        game.Open(Page.Staff);
        Assert.True(Hub.gameCanvas.Drawn);
        game.Sounds.Clear();
        game.Press(Key.Back);
        Assert.True(Bottom.IsHotelMenu() && Hub.gameCanvas.Drawn && Hub.topMenuLayer.buttons.Active);
        Assert.DoesNotContain(Sfx.Page, game.Sounds);
    }

    [Fact]
    public void A_guide_that_points_at_a_page_refuses_the_others()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        Bottom.ShowGuideText(true, GuideType.OpenCreative);
        Bottom.ClickButton(Page.Shop);
        Assert.True(Bottom.IsHotelMenu());
        Bottom.ClickButton(Page.Lab);
        Assert.Equal((Page.Lab, false), (Bottom.selectMenuIndex, Bottom.IsGuideShown));
    }

    [Fact]
    public void A_guide_that_came_up_behind_the_staff_screen_does_not_strand_its_page()
    {
        using var game = GameDriver.StartAt(Page.Staff, Saves.AtLevel(7));
        Bottom.ShowGuideText(true, GuideType.FirstClean);

        game.Press(Key.Back);

        Assert.Equal((Page.Hotel, null), (Bottom.selectMenuIndex, Popups.Topmost));
    }

    [Fact]
    public void The_calendar_lights_its_dot_in_a_game_left_open_overnight()
    {
        using var game = GameDriver.Start(Saves.AtLevel(2).With(data => data.dailyData.strDailyRewardTime = TimeStamp.Now()));
        Assert.False(Hub.topMenuLayer.alarmDailyReward.Active);

        game.Minimise(TimeSpan.FromDays(1));
        game.Advance(1.1f);

        Assert.True(Hub.topMenuLayer.alarmDailyReward.Active);
    }
}
