/*
 * Plays the tutorial from the save after the intro and snaps its steps, most of them once while
 * the guide speaks and again after its button is tapped. The bot plays on until the wanted step
 * speaks, so the steps must be listed in the order the game reaches them.
 */
namespace Moonrest.Tools;

sealed class TutorialTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AfterIntro);
        var player = Bot.Frugal(Game);
        var menu = Hub.bottomMenuLayer;
        Snap("welcome");
        player.PlayUntil(() => Hub.guideLayer.IsLit);
        Snap("spa", after: 1.2f);

        GuideType[] spotlit =
        [
            GuideType.Speaker, GuideType.Mission, GuideType.Front, GuideType.CheckIn,
            GuideType.Elevator, GuideType.Fast, GuideType.Gold,
        ];
        foreach (var step in spotlit)
        {
            AwaitSpeech(step);
            Snap($"{step.ToString().ToLowerInvariant()}-speech", after: 0.6f);
            Game.Tap(menu.buttonGuide);
            Snap(step.ToString().ToLowerInvariant(), after: 1.2f);
        }

        AwaitSpeech(GuideType.OpenMap);
        Snap("map");
        player.PlayUntil(() => menu.selectMenuIndex == Page.Map);
        Game.Open(Page.Hotel);
        Snap("set-clear", after: 2);
        Game.Tap(Hub.mission.buttonClear);
        Snap("stamps", after: 1);
        AwaitSpeech(GuideType.RebuildStart);
        Snap("new-floor", after: 1.2f);

        // One-off guides that speak of something at the bottom of the screen.
        Start(Saves.AtLevel(5));
        foreach (var step in new[] { GuideType.OpenMonitor2, GuideType.OpenCook })
        {
            // Goes through Hub again, because menu was taken before the second Start.
            Hub.bottomMenuLayer.ShowGuideText(true, step);
            Snap(step.ToString().ToLowerInvariant());
        }

        // Waits for both, as the step can be selected while its guide is not shown.
        void AwaitSpeech(GuideType step) => player.PlayUntil(() => menu.IsGuideShown && Tutorial.GetSelectGuide() == step);
    }
}
