namespace Moonrest.Game;

public sealed partial class MissionList
{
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

    /// <summary>A step is shown by whichever comes last: the claim, or the guest reaching its place.</summary>
    static void LeadTutorial(int claimed)
    {
        var guide = Hub.bottomMenuLayer;
        var guest = Guests.listGhost.FirstOrDefault();
        switch (claimed)
        {
            case 1:
                Hub.guideLayerTop.ShowGuideCircle(false);
                Tutorial.SetSelectGuide(GuideType.Front);
                guide.SetFrontGuide();
                break;
            case 2 when guest?.stateGhost == GhostState.RequestCheckIn:
                Tutorial.SetSelectGuide(GuideType.Front);
                guest.ShowBubble(true, BubbleType.CheckIn);
                guide.ShowGuideText(true, GuideType.CheckIn);
                break;
            case 3 when guest?.stateGhost == GhostState.WaitElevator:
                guide.ShowGuideText(true, GuideType.Elevator);
                guest.ShowBubble(true, BubbleType.Up);
                break;
            case 4 when guest?.stateGhost == GhostState.EnterRoom:
                guide.ShowGuideText(true, GuideType.Fast);
                break;
            case 5:
                Tower.MoveDownFloor(bFast: false);
                break;
            case 6:
                Data.ghostData.openGhostNum = 2;
                Data.SaveGhostData();
                guide.ShowBottomMenuButton(Page.Map, bShow: true, bEffect: true);
                guide.ShowGuideText(true, GuideType.OpenMap);
                break;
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
