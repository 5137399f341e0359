/*
 * Checks the bars at the top and bottom of the game: which pages the menu offers, how it moves
 * between them and back, and whether the counters and the calendar dot show what they should. Most
 * tests start from a save at a chosen level, act through taps, keys or the menu itself, and then
 * read the selected page and the topmost popup. The fly-in test compares rendered pixels instead,
 * which Colours cuts out of a picture of the whole screen.
 */
using SkiaSharp;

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
        // Locked pages are those whose button is inactive. They come in the order of the enum,
        // which the expected arrays must follow.
        Assert.Equal(locked, Enum.GetValues<Page>().Where(page => !Bottom.Button(page).Active));
    }

    [Fact]
    public void The_counters_hold_the_largest_balances_at_a_size_that_reads()
    {
        // The widest gold text, and every digit that a gem balance can have.
        using var game = GameDriver.Start(Saves.AtLevel(7).WithGold(8.88889e71).WithGems(int.MaxValue));
        // Drawing once lays the texts out, so that PreferredSize below is the fitted size.
        game.Render().Dispose();

        foreach (var (counter, text) in (ReadOnlySpan<(Counter, string)>)
            [(Hub.topMenuLayer.gold, "888.88w"), (Hub.topMenuLayer.gems, $"{int.MaxValue}")])
        {
            Assert.Equal(text, counter.Value.Text);
            var asDesigned = Theme.Caption(text, size: counter.Value.FontSize).PreferredSize;
            // The height ratio tells how far the text was shrunk to fit. With a font size of 40,
            // say, the lower bound is 30 / 40 = 0.75, so the text never reads smaller than size
            // 30, and the bound of 1 forbids growth.
            Assert.InRange(counter.Value.PreferredSize.Y / asDesigned.Y, 30 / counter.Value.FontSize, 1);
        }
    }

    [Theory]
    [InlineData(RewardKind.Gem)]
    [InlineData(RewardKind.Gold)]
    public void The_counter_that_catches_a_fly_in_keeps_the_shop_plus_in_sight(RewardKind kind)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7).WithGold(500).WithGems(40));
        var button = Hub.topMenuLayer.shopBtn[kind == RewardKind.Gem ? 1 : 0].CanvasRect;
        // A square of 40 units, set 4 units in from the button's right edge and centred on its
        // height.
        var plus = new Rect(new(button.Max.X - 44, button.Center.Y - 20), new(button.Max.X - 4, button.Center.Y + 20));
        // Must be taken before the reward starts, as the picture to compare with.
        var before = Colours(game, plus);

        Hub.ShowGetRewardEffect(kind, Vector2.Zero, 5, 5, GetGemType.DailyReward);
        game.Advance(0.6f);
        // Drawn twice over, the plus's soft edge comes out a shade darker, and no more.
        Assert.InRange(before.Zip(Colours(game, plus), (was, now) => Math.Abs(was - now)).Max(), 0, 40);
    }

    /// <summary>The colour channels drawn in a canvas rectangle.</summary>
    static byte[] Colours(GameDriver game, Rect area)
    {
        using var image = game.Render();
        using var bitmap = SKBitmap.FromImage(image);

        // The canvas has its origin in the middle, and y up.
        var perUnit = image.Width / Screen.CanvasWidth;
        // With half a pixel to a unit in an image 960 high, y = 100 falls on row 480 - 50 = 430
        // and y = -100 on row 530. That is why the rows start from the area's Max.Y.
        int Column(float x) => (int)(image.Width / 2 + x * perUnit);
        int Row(float y) => (int)(image.Height / 2 - y * perUnit);
        var rows = Enumerable.Range(Row(area.Max.Y), Row(area.Min.Y) - Row(area.Max.Y));
        var columns = Enumerable.Range(Column(area.Min.X), Column(area.Max.X) - Column(area.Min.X));
        return [.. rows.SelectMany(y => columns.Select(x => bitmap.GetPixel(x, y)))
            .SelectMany(colour => new[] { colour.Red, colour.Green, colour.Blue })];
    }

    [Theory]
    [InlineData(Page.Lab)]
    [InlineData(Page.Map)]
    public void The_shop_returns_to_the_page_it_was_opened_from(Page from)
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        game.Open(from);
        // The lab and the map hide the hotel, unlike the staff page tested below.
        Assert.False(Hub.gameCanvas.Drawn);
        game.Tap(Hub.topMenuLayer.shopBtn[1]);
        Assert.Equal(Page.Shop, Bottom.selectMenuIndex);
        game.Press(Key.Back);
        // A null Topmost shows that the back key was spent on leaving the shop and did not also
        // raise the question about quitting.
        Assert.Equal((from, null), (Bottom.selectMenuIndex, Popups.Topmost));
    }

    [Fact]
    public void The_staff_screen_stands_over_the_hotel_and_closes_back_to_it_quietly()
    {
        using var game = GameDriver.StartAt(Page.Map, Saves.AtLevel(7));
        game.Open(Page.Staff);
        Assert.True(Hub.gameCanvas.Drawn);
        // Drops the sounds made on the way in, so that only those of closing are judged.
        game.Sounds.Clear();
        game.Press(Key.Back);
        Assert.True(Bottom.IsHotelMenu() && Hub.gameCanvas.Drawn && Hub.topMenuLayer.buttons.Active);
        Assert.DoesNotContain(Sfx.Page, game.Sounds);
    }

    [Fact]
    public void A_guide_that_points_at_a_page_refuses_the_others()
    {
        using var game = GameDriver.Start(Saves.AtLevel(7));
        // This guide points at the lab, so the shop's click is ignored, and the click on the lab
        // both opens it and ends the guide.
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
        // The guide comes up while the staff page is open. The back key must still lead to the
        // hotel, although a guide can refuse other pages.
        Bottom.ShowGuideText(true, GuideType.FirstClean);

        game.Press(Key.Back);

        Assert.Equal((Page.Hotel, null), (Bottom.selectMenuIndex, Popups.Topmost));
    }

    [Fact]
    public void The_calendar_lights_its_dot_in_a_game_left_open_overnight()
    {
        // A reward time of now means that today's reward has been taken, which keeps the dot dark
        // until the day changes.
        using var game = GameDriver.Start(Saves.AtLevel(2).With(data => data.dailyData.strDailyRewardTime = TimeStamp.Now()));
        Assert.False(Hub.topMenuLayer.alarmDailyReward.Active);

        game.Minimise(TimeSpan.FromDays(1));
        game.Advance(1.1f);

        Assert.True(Hub.topMenuLayer.alarmDailyReward.Active);
    }
}
