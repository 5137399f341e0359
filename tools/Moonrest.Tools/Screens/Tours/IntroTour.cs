/*
 * Photographs the intro page by page: each panel, the whole page, and the slide to the next. A
 * page's time counts from when its skip button is active, and the walk ends at the page that has
 * no active next button.
 */
namespace Moonrest.Tools;

sealed class IntroTour : Tour
{
    /// <summary>For each page, the seconds into its script at which the camera rests on a finished panel.</summary>
    static readonly float[][] Moments =
    [
        [1, 4.5f, 9.5f, 10.4f, 22.8f, 26.8f, 29.8f],
        [4.3f, 6.9f, 10, 15.1f, 20, 28.4f, 35.4f],
        [7.7f, 14.2f, 20.7f, 26.3f, 30.4f],
    ];

    protected override void Walk()
    {
        Start(null, atTitle: true);
        Game.AdvanceUntil(() => Game.Stage.ActiveScene is IntroScene);
        var intro = Game.Shown<IntroManager>().Single();
        Snap("opening", after: 0.55f);
        foreach (var (page, moments) in Moments.Index())
        {
            Game.AdvanceUntil(() => intro.buttonSkip.Active);
            // Waits are worked out from this start and not from the last picture, so small delays
            // don't add up: once the panel at 4.5 is taken, the one at 9.5 is about 5 seconds
            // away.
            var start = Game.Stage.Time;
            foreach (var (panel, moment) in moments.Index())
                Snap($"page{page + 1}-{panel + 1}", after: (float)(start + moment - Game.Stage.Time));
            Game.AdvanceUntil(() => intro.textPage.Active);
            Snap($"page{page + 1}-whole");
            if (!intro.buttonNext.Active)
                return;
            Game.Tap(intro.buttonNext);
            Snap($"page{page + 1}-slide", after: 0.2f);
        }
    }
}
