namespace Moonrest.Game;

/// <summary>The mission bar: the current set's gauge, its first missions as cards, and the button that clears it.</summary>
public sealed partial class Mission : Node, IUpdatable
{
    const float GaugePerSecond = 0.6f;

    /// <summary>The cards on show, which are the first entries of the record's list.</summary>
    public readonly List<MissionList> listMissionSet = [];

    bool bMoveGauge;
    float targetGauge;

    public bool IsSetClearShown => buttonClear is { IsShown: true, Interactable: true };

    /// <summary>The first card asks for the speaker while the player is still new to it.</summary>
    public bool TeachesSpeaker =>
        Data.gameData is { grade: 0, rebuild: 1 } && listMissionSet is [{ data.type: MissionType.ShowAddGhost }, ..];

    static MissionData Record => Data.missionData;

    public void ShowMission(bool bShow)
    {
        Active = bShow;
        if (!bShow)
            return;

        // A set whose last mission was claimed is empty too, but still owes its stamps.
        if (Record.listMission.Count == 0 && !Record.IsSetComplete)
        {
            ClearMission();
            MissionSets.SetMission();
        }
        SetGaugeLine();
        AddMissionSet();
        RefreshMissionListPos(bMoveAni: false);
        (bMoveGauge, gaugeMain.Fill) = (false, GaugeX(Record.currentMissionNum) / GAUGE_TOTAL);
        RefreshClearButton();
    }

    /// <summary>What follows once a claimed card has left.</summary>
    public void CheckMission()
    {
        (bMoveGauge, targetGauge) = (true, GaugeX(Record.currentMissionNum) / GAUGE_TOTAL);
        Sound.PlaySfx(Sfx.LevelUp);
        if (listMissionSet is not [var first, ..])
            return;
        Lobby.ShowDeskArrow(TeachesSpeaker && !first.data.bClear);
        if (TeachesSpeaker)
            first.ShowGuideArrow();
    }

    public void RefreshMissionListText() => listMissionSet.ForEach(card => card.RefreshMissionList(move: true));

    /// <summary>Points at the set-clear button until the first floor has been built.</summary>
    public void ShowGuideArrow() => After(1, () => guideArrow.Active = Data.gameData.rebuild == 0 && IsSetClearShown);

    public void Update(float deltaTime)
    {
        if (TakeDeveloperKey(Key.C))
            listMissionSet.ForEach(card => card.Skip());
        if (!bMoveGauge)
            return;
        gaugeMain.Fill = Math.Min(gaugeMain.Fill + GaugePerSecond * deltaTime, targetGauge);
        if (gaugeMain.Fill < Math.Min(targetGauge, 1))
            return;
        bMoveGauge = false;
        AddMissionSet();
        RefreshMissionListPos(bMoveAni: true);
        RefreshClearButton();
    }

    protected override void OnStart() => ShowMission(Tutorial.GetSelectGuide() > GuideType.SpaOK);

    void AddMissionSet()
    {
        var count = Math.Min(Record.maxMissionSetNum, Record.maxMissionNum - Record.currentMissionNum);
        for (var i = listMissionSet.Count; i < count; i++)
        {
            var card = new MissionList(Record.listMission[i]).At(GetMissionPosX(count, i), CardY);
            listMissionSet.Add(card);
            Add(card);
        }
    }

    void RefreshMissionListPos(bool bMoveAni)
    {
        foreach (var (i, card) in listMissionSet.Index())
            card.SlideTo(GetMissionPosX(listMissionSet.Count, i), bMoveAni);
    }

    void ClearMission()
    {
        listMissionSet.ForEach(card => card.Destroy());
        listMissionSet.Clear();
    }

    void RefreshClearButton()
    {
        if (Record.IsSetComplete && !buttonClear.Active)
        {
            buttonClear.PopIn(seconds: 0.5f).Interactable = true;
            ShowGuideArrow();
        }
        buttonClear.Active = Record.IsSetComplete;
    }

    void ClickClear()
    {
        Sound.PlaySfx(Sfx.Count);
        buttonClear.Interactable = guideArrow.Active = false;
        buttonClear.Settle().Tween().ScaleTo(0, 0.5f, Ease.InBack);
        Hub.ShowMissionReward();
        Telemetry.LogEvent($"F_{Data.gameData.grade}_{Record.missionClear + 1}_0_MissionClear");
    }
}
