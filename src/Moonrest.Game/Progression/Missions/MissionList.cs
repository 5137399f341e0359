namespace Moonrest.Game;

/// <summary>One mission's card. It is the card that finishes a mission, at the moment its gauge comes to be full.</summary>
public sealed partial class MissionList : Node, IUpdatable
{
    const float GaugePerSecond = 2, SlideSeconds = 0.3f;

    /// <summary>Shared with the mission record's list.</summary>
    public readonly MissionClass data;

    /// <summary>The gauge is growing towards <see cref="ratio"/>.</summary>
    bool bMove;

    double ratio;
    Routine? showArrow;

    static MissionData Record => Data.missionData;

    Floor NamedFloor => Data.floorData.listFloor[data.missionIndex];

    /// <summary>With <paramref name="move"/> the gauge grows to the progress, and the mission can finish.</summary>
    public void RefreshMissionList(bool move)
    {
        RefreshMissionText();
        (gauge.Active, buttonReward.Active) = (!data.bClear, data.bClear);
        bMove = move && !data.bClear;
        if (data.bClear)
            return;
        RefreshProgress();
        if (!move)
            gauge.Fill = (float)ratio;
    }

    public void ShowGuideArrow()
    {
        if (Data.gameData is not { grade: 0, rebuild: <= 1 })
            return;
        guideArrow.Y = buttonReward.Active ? -40 : 80;
        guideArrow.PointUpFrom(buttonReward.Active ? ArrowDepth : 0);
        showArrow?.Stop();
        showArrow = After(0.5f, () => guideArrow.Active = true);
    }

    /// <summary>Moves the card along the bar; while it moves it takes no press.</summary>
    public void SlideTo(float x, bool bMoveAni)
    {
        StopTweens();
        Tween().MoveXTo(x, bMoveAni ? SlideSeconds : 0);
        if (bMoveAni)
            sliding.Hold();
    }

    public void HideGuideArrow()
    {
        showArrow?.Stop();
        guideArrow.Active = false;
    }

    /// <summary>For developers: lowers the goal to what has been done.</summary>
    public void Skip()
    {
        (gauge.Fill, data.currentNum, data.maxNum) = (1, 1, 1);
        RefreshMissionList(move: true);
    }

    public void Update(float deltaTime)
    {
        if (!bMove)
            return;
        gauge.Fill = (float)Math.Min(gauge.Fill + GaugePerSecond * deltaTime, ratio);
        bMove = gauge.Fill < (float)Math.Min(ratio, 1);
        if (!bMove && ratio >= 1)
            Finish();
    }

    protected override void OnCreate()
    {
        (imageIcon.Sprite, imagePlus.Active) = ($"Sprite/Mission/{IconName}", data.type == MissionType.BuyFloor);
        face.PopIn(from: 0.5f, seconds: 0.5f);
        Sound.PlaySfx(Sfx.Pop);
        RefreshMissionList(move: true);
    }

    void RefreshProgress()
    {
        if (data.type == MissionType.NewFood)
            data.currentNum = Data.cookData.openFoodIndex + 1;
        else if (data.IsLevelUp)
            data.currentNum = Math.Max(NamedFloor.level, 0);

        var (current, goal) = data.type switch
        {
            MissionType.GetGoldBox => (Record.currentGoldBox, Record.goalGoldBox),
            MissionType.GetGold => (Record.currentGold, Record.goalGold),
            _ => (data.currentNum, data.maxNum),
        };
        ratio = goal > 0 ? current / goal : 1;

        // A mission may pass its goal before its card shows; the card counts no further than the goal.
        textNum.Text = data.type is MissionType.GetGoldBox or MissionType.GetGold
            ? $"{Data.GetGoldStr(Math.Min(current, goal))}/{Data.GetGoldStr(goal)}"
            : $"{Math.Min(data.currentNum, data.maxNum)}/{data.maxNum}";
    }

    void Finish()
    {
        data.bClear = true;
        Data.SaveMissionData();
        RefreshMissionList(move: false);
        face.PopIn(from: 0.5f, seconds: 0.5f);
        Sound.PlaySfxDelay(Sfx.Complete, 0.1f);

        // At the step about missions, the guide brings the arrow himself.
        var isTutorial = !Tutorial.GetEndTutorial() && Tutorial.GetSelectGuide() != GuideType.Mission;
        if (isTutorial || (Data.gameData.rebuild, Record.currentMissionNum) is (1, <= 1) or (0, 5))
            ShowGuideArrow();
        else
            HideGuideArrow();
        if (Hub.mission.TeachesSpeaker)
            Lobby.ShowDeskArrow(false);
    }
}
