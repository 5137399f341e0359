/*
 * Photographs the quest board with its stamp card and achievements, then a full card through to
 * its bonus and the new month. OpenBoard starts a new game each time, and Board looks the popup up
 * on each use, so it belongs to the game now running.
 */
namespace Moonrest.Tools;

sealed class QuestTour : Tour
{
    static PopupQuest Board => Popups.Get<PopupQuest>();

    protected override void Walk()
    {
        OpenBoard(boughtGrades: 25, stamps: 275);
        Snap("stamp-card");
        Game.Tap(Board.buttonMenu.Tabs[1]);
        Snap("achievements");
        Game.ScrollTo(Board.listQuestList[^1]);
        Snap("achievements-end");

        OpenBoard(boughtGrades: 0, stamps: 13);
        Game.Tap(Board.listMonthQuestList[0].buttonGet);
        Snap("stamps-kept", after: 0.5f);

        OpenBoard(boughtGrades: StampCard.Grades, stamps: 95);
        Snap("card-full");
        Game.Tap(Board.buttonRewardIcon);
        Snap("bonus-explained");
        Game.Press(Key.Back);
        // Moves the clock on 30 days, after which the full card's bonus is due.
        Game.ShiftClock(TimeSpan.FromDays(30));
        Snap("bonus-due", after: 1.5f);
        Game.TapText(Text("GetReward"));
        Game.Advance(3);
        Game.TapText(Text("RewardOK"));
        Snap("new-month");
    }

    /// <summary>
    /// The bought grades go into completeGhostGuide, whatever its name suggests.
    /// </summary>
    void OpenBoard(int boughtGrades, int stamps)
    {
        Start(Saves.AtLevel(6).With(data =>
        {
            (data.missionData.completeGhostGuide, data.gameData.getStamp) = (boughtGrades, stamps);
            new[] { 0, 130, 12, 1, 0, 5 }.CopyTo(data.missionData.totalMissionNum, 0);
        }));
        Game.Open(Destination.QuestBoard);
    }
}
