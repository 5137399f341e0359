namespace Moonrest.Game;

// The check-in timer.
public sealed partial class FrontManager
{
    const float TapFill = 0.04f, ShortestTimer = 1, TutorialDeskHaste = 7;

    static readonly Vector2 OverVacantDesk = new(20, 1410);

    public bool bShowFrontTime => frontTime.Active;

    /// <summary>Showing restarts the timer over the post; only <paramref name="bInit"/> starts or stops it.</summary>
    public void ShowFrontTime(bool bShow, bool bInit)
    {
        if (bInit)
            frontTime.Active = bShow;
        if (bShow)
            (frontTime.Progress, frontTime.Position) = (0, FrontTimePosition());
    }

    public void AddFrontTime() => frontTime.Progress += TapFill;

    /// <summary>The share of a timer that one second fills.</summary>
    static float FillRate(ManagerType post, string vacantKey, Item item, float tutorialHaste) =>
        (Tutorial.GetEndTutorial() ? Hub.GetShopBoostFrontRate() : tutorialHaste)
            / Math.Max(TaskSeconds(post, vacantKey) - Data.ItemEffect(item), ShortestTimer);

    /// <summary>It lies on the desk itself only in the first hotel, whose guests wait there without a bubble.</summary>
    Vector2 FrontTimePosition()
    {
        var post = Post(ManagerType.Front);
        if (post.imageManager is { IsShown: true } portrait)
            return new(0, Math.Min(DeskTop + portrait.Height * portrait.Scale.Y, HighestTimerY));
        return Data.gameData.IsFirstHotel && !post.Active ? new(0, DeskTop) : OverVacantDesk;
    }

    void RunDesk(float deltaTime)
    {
        if (!bShowFrontTime)
            return;
        frontTime.Progress += deltaTime * FillRate(ManagerType.Front, "FrontMin", Item.DeskTime, TutorialDeskHaste);
        if (!frontTime.IsFull)
            return;

        ShowFrontTime(bShow: false, bInit: true);
        Sound.PlaySfx(Sfx.CheckIn, bAuto: true);
        Hub.AddMonitorInfo(InfoType.InfoCheckIn);
        for (var left = Hub.GetManagerGhostNum(ManagerType.Front); left > 0; left--)
            Guests.GoElevator();
        if (Tutorial.GetSelectGuide() == GuideType.CheckIn)
            Hub.guideLayer.ShowGuideCircle(false);
    }
}
