/*
 * Photographs the upgrade page from its first look to its complete state at the top grade, with a
 * new save for each stage. The second save goes through with the upgrade, from the confirmation to
 * the curtain and the opening.
 */
namespace Moonrest.Tools;

sealed class GradeTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(7).WithGems(64).With(data => data.gameData.rebuildMaterial = 30));
        Game.Open(Page.Upgrade);
        Snap("first");
        Game.Tap(Hub.repair.grade[^1].buttonHelp);
        Snap("info");

        Start(Saves.ReadyToUpgrade(grade: 3).With(data => data.gameData.strRebuildMaterialADTime = TimeStamp.Now()));
        Game.Open(Page.Upgrade);
        Snap("ready");
        Game.Tap(Hub.repair.buttonList);
        Snap("confirm");
        Game.Tap(Popups.Get<PopupUpgrade>().buttonUpgrade);
        Snap("curtain", after: 3);
        Game.Tap(Hub.curtainLayer.buttonOK);
        // Taken after 0.35 seconds instead of the usual 0.6, to catch the opening under way.
        Snap("opening", after: 0.35f);

        Start(Saves.ReadyToUpgrade(grade: 6));
        Game.Open(Page.Upgrade);
        Game.Tap(Hub.repair.buttonList);
        Snap("confirm-top");
        Start(Saves.AtLevel(70, GameData.TopGrade));
        Game.Open(Page.Upgrade);
        Snap("complete");
    }
}
