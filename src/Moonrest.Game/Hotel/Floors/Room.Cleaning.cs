namespace Moonrest.Game;

public sealed partial class Room
{
    /// <summary>The first cleaning of the game goes this many times faster, taps included.</summary>
    const float FirstCleanRate = 3;

    /// <summary>Seconds of work: all of it, and what is done.</summary>
    float cleanTotalTime, cleanTime;

    bool bStartClean;

    /// <summary>The room is dirty and nobody has started on it.</summary>
    public bool AwaitsCleaning => clean.Active && !bStartClean;

    public float CleanProgress => progressClean.Fill;

    /// <param name="bShow">Whether the room is dirty.</param>
    /// <param name="bIng">Whether it is being cleaned.</param>
    public void ShowClean(bool bShow, bool bIng)
    {
        if (bShow && !clean.Active)
            cleanBg.Settle().Faded(0).Tween().FadeTo(1, 1);
        Record.clean = clean.Active = bShow;
        bStartClean = time.Active = bIng;
        buttonClean.Active = !bIng;
        (cleanTime, progressClean.Fill) = (0, 0);
        ShowPosts();
        ShowLevelControl(!bShow && Tutorial.GetEndTutorial());
        CleanIfStaffed();
    }

    /// <summary>A boost counts as it stands when the cleaning begins.</summary>
    public void ClickClean()
    {
        SetCleanTotalTime();
        ShowClean(bShow: true, bIng: true);
    }

    void CleanIfStaffed()
    {
        if (AwaitsCleaning && ManagerAt(ManagerType.Clean) is not null)
            ClickClean();
    }

    void ClickCleanBack()
    {
        if (!bStartClean)
            return;
        cleanTime += Data.gameSubData.bFirstClean ? FirstCleanRate : 1;
        if (cleanEffect.Active)
            return;
        cleanEffect.Flash("clean_touch");
        Sound.PlaySfx(Sfx.Scrub);
    }

    void Scrub(float seconds)
    {
        cleanTime += seconds * (Data.gameSubData.bFirstClean ? FirstCleanRate : Hub.GetShopBoostRoomRate());
        if (cleanTime >= cleanTotalTime)
            EndClean();
        else
            progressClean.Fill = cleanTime / cleanTotalTime;
    }

    void EndClean()
    {
        cleanEffect.Flash("clean_end");
        ShowClean(bShow: false, bIng: false);
        if (Data.gameSubData.bFirstClean)
        {
            Data.gameSubData.bFirstClean = false;
            Data.SaveGameSubData();
        }
        Hub.SetMissionList(MissionType.Clean);
        Hub.AddMonitorInfo(InfoType.InfoClean);
    }

    /// <summary>A room takes as long to clean as a guest stays in the public facility of the same number.</summary>
    void SetCleanTotalTime()
    {
        cleanTotalTime = Tower.GetStayRoomTimeStart(type, index);
        if (ManagerAt(ManagerType.Clean) is { } manager)
            cleanTotalTime = (cleanTotalTime - manager.stats) * Data.GetManagerBoostRate(Data.IndexOf(manager));
    }
}
