/*
 * Photographs the mini-game from the lobby and the help through a run to its scores, then plays
 * again and ends at the advert offer. The save holds two plays and the two runs use them up; with
 * more, the last start would not lead to the offer.
 */
namespace Moonrest.Tools;

sealed class MiniGameTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(8).WithGems(120).With(data =>
        {
            data.miniGameData.highScore = [412, 260, 96, 31, 0];
            (data.miniGameData.havePlayNum, data.miniGameData.saveGauge, data.miniGameData.getRewardGem) = (2, 70, 4);
        }));
        var fair = Game.EnterMiniGame();
        Snap("lobby");
        Game.Tap(fair.layerMenu.buttonStart);
        Snap("help-0");
        // The right button goes inactive on the last page, so the number of pictures follows the
        // number of help pages.
        for (var page = 1; fair.layerTutorial.buttonRight.Active; page++)
        {
            Game.Tap(fair.layerTutorial.buttonRight);
            Snap($"help-{page}");
        }
        Game.Tap(fair.layerTutorial.buttonBackground);
        Snap("ready");

        Game.StrikeRun(70);
        Game.Strike();
        Snap("combo", after: 0.08f);
        Game.AdvanceUntil(() => fair.currentMinigameTime < 10);
        Game.Strike(right: false);
        Snap("miss", after: 0.05f);
        Game.Press(Key.Back);
        Snap("pause");
        // The press before paused the run; this one resumes it, so that it can be played out.
        Game.Press(Key.Back);
        Game.ThrowPlay();
        Snap("gems", after: 2.7f);
        Snap("result", after: 4);
        Game.Tap(fair.layerResult.buttonScore);
        Snap("high-scores");

        Game.Tap(fair.highscore.buttonOk);
        Game.Tap(fair.layerResult.buttonAgain);
        Game.ThrowPlay();
        Snap("last-result", after: 2);
        Game.Tap(fair.layerResult.buttonMain1);
        Snap("no-plays");
        Game.Tap(fair.layerMenu.buttonStart);
        Snap("advert-offer");
        // Marks an advert as seen just now, which locks the offer that is still open.
        Data.miniGameData.strMinigameADTime = TimeStamp.Now();
        Snap("advert-locked", after: 2);
    }
}
