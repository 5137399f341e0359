/*
 * Draws the game's screens at a small size, so that the driver's own checks fail the test on a
 * missing picture or a text that does not fit. The tours supply the screens and call back at each
 * one with the game in that state. What the tours show only in part, the guests, managers and
 * foods, is gone through popup by popup.
 */
namespace Moonrest.Tests;

public sealed class ScreenTests
{
    /// <summary>The tours meet nearly every picture, and would read them one at a time.</summary>
    static ScreenTests() => Parallel.ForEach(Assets.List("Sprite/"), path => Sprite.Load(path)!.Preload());

    /// <summary>
    /// Pairs each tour with each language, so that a failure names both.
    /// </summary>
    public static TheoryData<string, string> Tours
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var tour in Tour.All)
            {
                foreach (var language in ScreensCommand.Languages)
                    cases.Add(tour.Name, language);
            }
            return cases;
        }
    }

    /// <summary>The driver throws on a missing picture, text or glyph, and on a text that does not fit its box.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_draws_without_a_problem(string tour, string language)
    {
        var setup = new Setup { SystemLanguage = language, Screen = new(135, 240) };
        var screens = 0;
        Tour.All.Single(each => each.Name == tour).Take(setup, (_, game) =>
        {
            game.Render().Dispose();
            screens++;
        });
        // A tour that never called back would otherwise pass without drawing anything.
        Assert.NotEqual(0, screens);
    }

    [Fact]
    public void The_tours_show_every_popup()
    {
        var unseen = Enum.GetValues<PopupType>().ToHashSet();
        // Only the last popup in a layer's list counts as shown, since those beneath it may be
        // covered.
        foreach (var tour in Tour.All)
            tour.Take(new(), (_, game) =>
                unseen.ExceptWith(game.Shown<PopupLayer>().SelectMany(layer => layer.listShowPopupType.TakeLast(1))));
        Assert.Empty(unseen);
    }

    /// <summary>The tours show only one or two of each set.</summary>
    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_guest_manager_and_food_fits_its_page(string language)
    {
        // One manager for each portrait, so that the album's list is at its longest and each index
        // below has an owner.
        var save = Saves.AtLevel(9).With(data => data.managerData.listManager.AddRange(
            Enumerable.Range(0, ManagerData.Portraits).Select(i => new Manager { index = i, stats = 5, ghost = 1 })));
        using var game = GameDriver.Start(save, new() { SystemLanguage = language, Screen = new(135, 240) });
        game.Open(Destination.Album);
        game.Tap(Popups.Get<PopupCollection>().buttonMenu.Tabs[1]);
        game.ScrollTo(Popups.Get<PopupCollection>().listManagerList[^1]);

        (PopupType Popup, int Count)[] sets =
        [
            (PopupType.GhostInfo, GhostData.Kinds), (PopupType.ManagerInfo, ManagerData.Portraits),
            (PopupType.FoodInfo, CookData.Foods),
        ];
        foreach (var (popup, count) in sets)
        {
            for (var i = 0; i < count; i++)
            {
                Popups.ShowPopup(popup, index0: i);
                // Gives the popup time to open before it is drawn. It is hidden again before the
                // next index, so that popups do not pile up.
                game.Advance(0.5f);
                game.Render().Dispose();
                Popups.HidePopup(popup);
            }
        }
    }
}
