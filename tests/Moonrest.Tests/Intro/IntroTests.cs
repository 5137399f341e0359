/*
 * Plays the comic intro from the title to the main scene and checks its timing, texts, buttons and
 * logged events. Open brings up the intro, and ReachPlaying goes on to a given page and leaves it
 * running. The skip button serves as the clock throughout: it is active while a page plays and
 * goes away when the page is finished. The helpers at the end judge what can be seen from
 * transparency, scale and position along a node's parents.
 */
namespace Moonrest.Tests;

public sealed class IntroTests
{
    /// <summary>
    /// Playing time of each page in order, measured from the skip button's appearance until it goes
    /// away.
    /// </summary>
    static readonly float[] ScriptSeconds = [30.7f, 36.6f, 31.3f];

    [Theory]
    [InlineData("en")]
    [InlineData("ko")]
    public void Every_page_takes_its_time_and_every_text_comes_in_where_it_can_be_read(string language)
    {
        using var game = Open(out var comic, new() { SystemLanguage = language });
        Assert.Empty(Offered(game));
        Assert.Equal(1.3, game.AdvanceUntil(() => comic.buttonSkip.Active), tolerance: 0.05);

        foreach (var (page, seconds) in comic.intro.Zip(ScriptSeconds))
        {
            game.AdvanceUntil(() => comic.buttonSkip.Active);
            Assert.Equal([comic.buttonSkip, comic.buttonQuit], Offered(game));
            // Each text leaves this list once it has fully appeared, so whatever is left when the
            // page ends was never readable.
            var unread = page.Texts.ToList();
            var played = game.AdvanceUntil(() =>
            {
                // FindAll returns a new list, which allows removing from unread inside the loop.
                foreach (var text in unread.FindAll(text => text.Text == text.Words && text.Typed == 1 && IsWhollyThere(text)))
                {
                    // The position is checked half a second after the text is complete, not in the
                    // frame in which it appears.
                    comic.After(0.5f, () => AssertInView(text, comic));
                    unread.Remove(text);
                }
                return !comic.buttonSkip.Active;
            });
            Assert.Equal(seconds, played, tolerance: 0.15);
            Assert.Empty(unread);
            game.Render().Dispose();
            // The last page offers the start button in place of the next button.
            game.Tap(page == comic.intro[^1] ? comic.buttonStart : comic.buttonNext);
        }
        game.AdvanceUntil(() => game.Stage.ActiveScene is MainScene, mostSeconds: 1);
        Assert.Equal(["Intro", "Intro_Next_0", "Intro_Next_1", "Intro_Start"], Events(game));
    }

    [Fact]
    public void The_opening_view_shows_the_first_panel_and_nothing_that_the_story_has_not_reached()
    {
        using var game = Open(out var comic);
        var page = comic.intro[0];
        game.AdvanceUntil(() =>
        {
            // The condition runs again on each step, so the check below covers the whole opening
            // and ends when the page starts to play.
            if (comic.buttonSkip.Active)
                return true;
            var seen = page.Descendants().OfType<Picture>().Where(picture => Seen(picture, page)).ToList();
            // A picture passes if it belongs to the first panel or sits directly in a Box. Seen
            // returns false when it climbs past the top without meeting the panel.
            Assert.All(seen, picture => Assert.True(
                Seen(picture, page.Pictures[0]) || picture.Parent is Box,
                $"{picture.Sprite?.Path} is seen before the story reaches it."));
            return false;
        });

        var note = page.Texts[0];
        Assert.Equal(note.Words, note.Text);
        Assert.True(Seen(note, page) && Seen(note.Parent!, page));
        Assert.DoesNotContain(page.Texts[1..], text => Seen(text, page));
    }

    [Theory]
    [InlineData(0, new[] { 0, 5.5f, 7.9f, 15, 30.3f })]
    [InlineData(1, new[] { 0, 3.3f, 5.6f, 6.2f, 11.1f, 12.4f, 16.5f, 33.4f })]
    [InlineData(2, new[] { 0, 1.9f, 9, 22, 27.5f })]
    public void View_all_leaves_the_page_just_as_its_script_would(int page, float[] moments)
    {
        // The page played to its end without a tap is the standard for the skipped ones.
        var watched = LookAfter((game, comic) => game.AdvanceUntil(() => !comic.buttonSkip.Active));
        foreach (var moment in moments)
        {
            Assert.Equal(watched, LookAfter((game, comic) =>
            {
                // Moments count from the start of play and lie within the page's time, such as
                // 30.3 of the first page's 30.7 seconds.
                game.Advance(moment);
                game.Tap(comic.buttonSkip, times: 3);
            }));
        }

        List<string> LookAfter(Action<GameDriver, IntroManager> finish)
        {
            using var game = Open(out var comic);
            ReachPlaying(game, comic, page);
            finish(game, comic);
            // Three more seconds let anything still moving show up as a difference.
            game.Advance(3);
            return [.. game.Shown<Node>().Select(node => $"{node.CanvasRect} {node.Alpha} {(node as Label)?.Text}")];
        }
    }

    [Fact]
    public void Pages_turn_one_at_a_time_and_come_back_finished()
    {
        using var game = Open(out var comic);
        ReachPlaying(game, comic, page: 2);
        game.Tap(comic.buttonSkip);
        // Clearing drops the events logged on the way to the last page.
        game.Analytics.Clear();

        Turn(comic.buttonBack, toPage: 1, comic.buttonNext, comic.buttonBack);
        Turn(comic.buttonBack, toPage: 0, comic.buttonNext);
        Turn(comic.buttonNext, toPage: 1, comic.buttonNext, comic.buttonBack);
        Turn(comic.buttonNext, toPage: 2, comic.buttonStart, comic.buttonBack);
        // Each turn logs the page it leaves and then a skip of the page it reaches, because that
        // page comes back already finished.
        Assert.Equal(
            "Intro_Back_2 Intro_Skip_1 Intro_Back_1 Intro_Skip_0 Intro_Next_0 Intro_Skip_1 Intro_Next_1 Intro_Skip_2",
            string.Join(' ', Events(game)));

        void Turn(Button button, int toPage, params Button[] offered)
        {
            // Three quick taps may turn only one page, and nothing is offered while it turns.
            game.Tap(button, times: 3);
            Assert.Empty(Offered(game));
            game.Advance(0.75f);
            Assert.Equal(offered, Offered(game));
            Assert.True(game.ShowsText($"{toPage + 1}  /  3"));
            Assert.Equal(0, comic.intro[toPage].X);
        }
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void The_intro_returns_until_it_is_skipped(int page)
    {
        using var game = Open(out var comic);
        ReachPlaying(game, comic, page);
        game.Restart();

        // The restart builds a new intro, so the old reference must be replaced before it is used.
        comic = game.Shown<IntroManager>().Single();
        ReachPlaying(game, comic, page);
        game.Tap(comic.buttonQuit, times: 3);
        game.AdvanceUntil(() => game.Stage.ActiveScene is MainScene, mostSeconds: 1);
        // Given a value, Single counts only its matches, so events from earlier pages do not
        // matter. Three taps must log one quit.
        Assert.Single(Events(game), "Intro_Quit");

        game.Restart(killed: true);
        Assert.IsType<MainScene>(game.Stage.ActiveScene);
    }

    static GameDriver Open(out IntroManager comic, Setup? setup = null)
    {
        var game = GameDriver.StartAtTitle(setup: setup);
        game.AdvanceUntil(() => game.Stage.ActiveScene is IntroScene);
        comic = game.Shown<IntroManager>().Single();
        return game;
    }

    /// <summary>
    /// Skips and turns until the wanted page is playing. For page 0 it only waits for the skip
    /// button.
    /// </summary>
    static void ReachPlaying(GameDriver game, IntroManager comic, int page)
    {
        game.AdvanceUntil(() => comic.buttonSkip.Active);
        for (var i = 0; i < page; i++)
        {
            game.Tap(comic.buttonSkip);
            game.Tap(comic.buttonNext);
            game.AdvanceUntil(() => comic.buttonSkip.Active);
        }
    }

    static IEnumerable<Button> Offered(GameDriver game) => game.Shown<Button>();

    /// <summary>
    /// Keeps only the intro's events and cuts the prefix, so "event a0_Intro_Quit" becomes
    /// "Intro_Quit".
    /// </summary>
    static IEnumerable<string> Events(GameDriver game) => game.Analytics
        .Where(line => line.StartsWith("event a0_Intro", StringComparison.Ordinal)).Select(line => line["event a0_".Length..]);

    /// <summary>Whether nothing between the node and that ancestor of it is transparent.</summary>
    static bool Seen(Node node, Node within) => node == within || (node.Alpha > 0 && node.Parent is { } parent && Seen(parent, within));

    /// <summary>
    /// Stricter than Seen: each node up to the page must be fully opaque and at full size. The node
    /// must lie inside a page, or the climb runs out of parents.
    /// </summary>
    static bool IsWhollyThere(Node node) =>
        node is ComicPage || (node.Alpha == 1 && node.Scale == Vector2.One && IsWhollyThere(node.Parent!));

    /// <summary>On the screen, and above the view-all button.</summary>
    static void AssertInView(ComicText text, IntroManager comic)
    {
        // The farthest extent from the centre of the canvas: the text's distance plus half its
        // size, scaled with the picture.
        var reach = Vector2.Abs(text.CanvasPosition) + text.PreferredSize * comic.imageMask.Scale / 2;
        // Below the centre the limit is the top edge of the skip button, with its sign turned. An
        // edge at -800 would let a text reach 800 downwards.
        var limit = text.CanvasPosition.Y < 0 ? -comic.buttonSkip.CanvasRect.Max.Y : comic.CanvasRect.Max.Y;
        Assert.True(reach.X <= Screen.CanvasWidth / 2 && reach.Y <= limit, $"\"{text.Words}\" reaches out to {reach}.");
    }
}
