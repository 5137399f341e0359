/*
 * Decides when guests appear on the street. GhostManager.Update calls BringGuests every frame,
 * which advances the clock for single guests and the calling gauge. Both lead to ShowGhost, which
 * takes a guest from the pool, starts its visit and resets the counter that brought it.
 * ClickSpeaker only adds to the gauge; the next update sees that it is full and calls the batch.
 */
namespace Moonrest.Game;

// Guests come one at a time by the clock, and in batches when the calling gauge fills.
public sealed partial class GhostManager
{
    public const float ShowGhostTotalTime = 25;

    const float SpeakerTapSeconds = 4;

    float showGhostCurrentTime, showAddGhostCurrentTime;

    /// <summary>Brings a guest onto the street; <paramref name="bAddGhost"/> marks one who was called.</summary>
    public void ShowGhost(bool bAddGhost)
    {
        // Until the tutorial ends, only called guests come. The clock is not reset here, so once
        // it has passed 25 seconds it stays due, and a guest appears as soon as the tutorial is
        // over.
        if (!bAddGhost && !Tutorial.GetEndTutorial())
            return;
        var head = GetGhostPooling().ShowGround();
        Data.ghostData.totalVisitGhost++;
        Data.SaveGhostData();
        Hub.RefreshMonotorInfo(MonitorLine.Visits);
        if (bAddGhost)
            AnnounceCalledGuest(head);
        else
            showGhostCurrentTime = 0;
    }

    public void ClickSpeaker()
    {
        if (!Tutorial.GetEndTutorial() && Tutorial.GetSelectGuide() != GuideType.Speaker)
            return;
        // A tap is worth 4 seconds at grade 0, 2 at grade 1 and 1 at grade 3.
        ChargeGauge(SpeakerTapSeconds / (Data.gameData.grade + 1));
    }

    /// <summary>The calling gauge's length in seconds.</summary>
    public float GetShowAddGhostTotalTime() =>
        FrontManager.TaskSeconds(ManagerType.Pr, "InformMin") * ((100 - Data.ItemEffect(Item.CallingGauge)) / 100);

    protected override void OnStart()
    {
        // Spares the player the full 25 seconds before the first guest; its arrival also restarts
        // the clock.
        if (Tutorial.GetEndTutorial())
            After(1, () => ShowGhost(bAddGhost: false));
    }

    void BringGuests(float deltaTime)
    {
        if ((showGhostCurrentTime += deltaTime) >= ShowGhostTotalTime)
            ShowGhost(bAddGhost: false);

        // With a manager the gauge fills by itself. Without one it drains in real time, so taps
        // must add seconds faster than they run out.
        if (FrontManager.IsManned(ManagerType.Pr))
            ChargeGauge(deltaTime);
        else if (showAddGhostCurrentTime > 0)
            ChargeGauge(-deltaTime);
        if (showAddGhostCurrentTime >= GetShowAddGhostTotalTime())
            CallGuests();
    }

    void ChargeGauge(float seconds)
    {
        showAddGhostCurrentTime += seconds;
        SetShowAddGhostGauge();
    }

    /// <summary>
    /// The length is worked out afresh each time, so a change of manager or item shows at the next
    /// redraw.
    /// </summary>
    void SetShowAddGhostGauge() => Lobby.gaugeShowGhost.Fill = showAddGhostCurrentTime / GetShowAddGhostTotalTime();

    void CallGuests()
    {
        Sound.PlaySfx(Sfx.GuestCalled, bAuto: true);
        for (var left = Hub.GetManagerGhostNum(ManagerType.Pr); left > 0; left--)
            ShowGhost(bAddGhost: true);
        Hub.SetMissionList(MissionType.ShowAddGhost);
        Hub.AddMonitorInfo(InfoType.InfoSpeaker);
    }

    void AnnounceCalledGuest(Vector2 head)
    {
        showAddGhostCurrentTime = 0;
        StartShowAddGhost();
        Lobby.ShowAddShowEffect(head);
        // The first called guest ends the tutorial's speaker step. The rest of the batch find the
        // step already changed and stop here, so the mission guide is started once.
        if (Tutorial.GetSelectGuide() != GuideType.Speaker)
            return;
        Hub.guideLayer.ShowGuideCircle(false);
        Lobby.ShowDeskArrow(false);
        Tutorial.SetSelectGuide(GuideType.Mission);
        StartMissionGuide();
    }

    /// <summary>Leaves the gauge looking full for a second.</summary>
    void StartShowAddGhost() => After(1, SetShowAddGhostGauge);

    void StartMissionGuide() => After(2, () => Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Mission));
}
