/*
 * Photographs the lab: items unmade, in the making and made, then the result screen in its
 * variants, the prize, and the page with a full set. ShowItem leaves its popup open and returns
 * it, so that the caller can tap on in it, while ShowResult ends by tapping the result away.
 */
namespace Moonrest.Tools;

sealed class LabTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(15).WithGems(500).WithItems(17, 4, 0, 9).With(data =>
        {
            (data.gameData.getCoin, data.gameData.bell, data.gameData.red) = (24, 3, 1);
            data.artifactData.strMakingADTime = TimeStamp.Now();
        }));
        Game.Open(Page.Lab);
        Game.Tap(Hub.creative.buttonCounters[2]);
        Snap("page");
        ShowItem("unmade", 4);
        Game.Press(Key.Back);
        Game.Tap(ShowItem("making", 2).buttonGem);
        ShowResult("new");
        Game.Tap(ShowItem("made", 1).buttonCoin);
        Snap("roll", after: 1.7f);
        // Waits for the roll to bring up the result screen, then puts chosen outcomes on it, so
        // the pictures don't depend on what the roll gave.
        Game.AdvanceUntil(() => Hub.creativeResult.IsShown);
        Hub.creativeResult.SetResult(ItemResult.Rolled, 0, grade: 3);
        ShowResult("lowered");
        Hub.creativeResult.SetResult(ItemResult.Rolled, 3, grade: 9);
        ShowResult("kept");
        Hub.creativeResult.SetResult(ItemResult.Failed, 3, grade: 0);
        ShowResult("failed");
        PopupItemInfo.OpenPrize();
        Snap("prize");

        Start(Saves.AtLevel(30).WithItems(1, 2, 3, 4, 5, 6, 7, 8, 17));
        Game.Open(Page.Lab);
        Game.ScrollTo(Hub.creative.listArtifact[^1]);
        Snap("complete");
    }

    PopupItemInfo ShowItem(string name, int index)
    {
        var popup = Game.OpenItem(index);
        Snap(name);
        return popup;
    }

    /// <summary>
    /// The wait is longer than the usual 0.6 seconds, so the result is complete before its button
    /// is tapped.
    /// </summary>
    void ShowResult(string name)
    {
        Snap(name, after: 1.6f);
        Game.Tap(Hub.creativeResult.buttonOk);
    }
}
