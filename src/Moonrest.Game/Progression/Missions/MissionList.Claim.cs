/*
 * Claims a finished card: ClickButton takes the mission off the record and the card off the bar,
 * saves, adds experience and starts StartShowReward, which shrinks the face before it calls
 * Hub.CheckMission and destroys the card.
 */
namespace Moonrest.Game;

public sealed partial class MissionList
{
    /// <summary>
    /// Grade 1 and rebuild 3 give 10 + 12 + 20 = 42.
    /// </summary>
    static int Experience
    {
        get
        {
            var (grade, rebuild) = (Data.gameData.grade, Data.gameData.rebuild);
            return 10 * grade + 2 * rebuild * (grade + 1) + 20;
        }
    }

    void ClickButton()
    {
        // The card stays up for another half second, and a second tap in that time would count the
        // mission twice.
        buttonReward.Interactable = buttonMission.Interactable = false;
        HideGuideArrow();
        Record.currentMissionNum++;
        Record.listMission.Remove(data);
        Hub.mission.listMissionSet.Remove(this);
        Data.SaveMissionData();

        if (Data.gameData.grade == 0 && Record.missionClear == 0)
            LeadTutorial(Record.currentMissionNum);
        else if (Data.gameData.grade == 0)
            PassRankGoal();
        Data.AddExp(Experience);
        Run(StartShowReward());
        if (data.type == MissionType.NewFood)
        {
            Data.cookData.missionGoalIndex = Math.Min(Data.cookData.missionGoalIndex + 1, CookData.Foods - 1);
            Data.SaveCookData();
        }
    }

    /// <summary>Keeps the generated sets from asking again for the rank steps that the table sets asked for.</summary>
    static void PassRankGoal()
    {
        (int Floor, int GoalLevel)? passed = (Record.missionClear, Record.currentMissionNum) switch
        {
            (2, 5) => (0, 2),
            (2, 8) => (1, 3),
            (2, 9) => (2, 2),
            (3, 9) => (2, 3),
            (4, 5) => (0, 3),
            (4, 9) => (1, 4),
            _ => null,
        };
        if (passed is not var (floor, goalLevel))
            return;
        // With missionClear at 2, the fifth claim sets floor 0 to goal level 2, and MissionSets
        // prices its next step from there.
        Data.floorData.listFloor[floor].goalLevel = goalLevel;
        Data.SaveFloorData();
    }

    IEnumerable<Wait> StartShowReward()
    {
        face.Settle().Tween().ScaleTo(0.5f, 0.5f, Ease.InBack);
        yield return Wait.Seconds(0.5f);
        Hub.CheckMission();
        Destroy();
    }
}
