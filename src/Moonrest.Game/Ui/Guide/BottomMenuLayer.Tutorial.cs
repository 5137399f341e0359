namespace Moonrest.Game;

// The opening tutorial: what follows each of its speeches. The lobby, the floors and the mission cards report the actions.
public sealed partial class BottomMenuLayer
{
    const float ArrowDelay = 0.5f;

    static Public Spa => (Public)Tower.listFloor[0];

    public void SetFrontGuide() => After(1.5f, () => ShowGuideText(true, GuideType.Front));

    public void SetGoldGuide() => After(1, () =>
    {
        ShowGuideText(true, GuideType.Gold);
        if (Spa.collectGold > 0)
            Spa.SetGuideArrow();
    });

    /// <summary>Guests are not saved, so an unfinished tutorial goes back to a point that needs none.</summary>
    void RestartTutorial()
    {
        var isSpaOpen = Tutorial.GetSelectGuide() > GuideType.SpaOpen;
        if (isSpaOpen)
        {
            var language = Data.gameData.language;
            Data.CreateGameData();
            Data.CreateMissionData();
            Data.gameData.language = language;
            Lobby.ShowDesk();
        }
        else
        {
            Hub.guideLayer.Darken();
        }

        var step = isSpaOpen ? GuideType.Speaker : GuideType.Start0;
        Tutorial.SetSelectGuide(step);
        ShowGuideText(true, step);
        Data.gameData.bShowIntro = true;
        Data.SaveGameData();
    }

    void ContinueTutorial(GuideType spoken)
    {
        switch (spoken)
        {
            case GuideType.Start3: After(0.5f, ShowSpa); break;
            case GuideType.SpaOK: Tower.OpenSpa(); break;
            case GuideType.Speaker:
                Spotlight(1.2f, 440, 560);
                After(ArrowDelay, () => Lobby.ShowDeskArrow(true));
                break;
            case GuideType.Mission:
                Hub.guideLayerTop.ShowGuideCircle(true, 1.2f, 0, Layout.SafeTop - 360);
                Hub.mission.listMissionSet[0].ShowGuideArrow();
                break;
            case GuideType.Front: SpotlightGuest(1.8f, 0, 550); break;
            case GuideType.CheckIn: SpotlightGuest(1.2f, 0, 1220); break;
            case GuideType.Elevator: SpotlightGuest(1.3f, 440, 1360); break;
            case GuideType.Fast: SpotlightGuest(1.2f, 120, 1850); break;

            // Only collecting the pile closes this spotlight.
            case GuideType.Gold when Spa.collectGold > 0: Spotlight(1.2f, 75, 2120); break;
            case GuideType.Goodbye:
                Run(StartShowButtonOpen());
                Guests.ShowGhost(bAddGhost: true);
                break;
        }
    }

    void ShowSpa()
    {
        Tower.AddSpa();
        ShowGuideText(true, GuideType.SpaOpen, autoHide: false);
        Hub.guideLayer.ShowGuideCircle(true, 1.5f, 0, 1980, delay: 2);
    }

    void SpotlightGuest(float scale, float x, float y)
    {
        Spotlight(scale, x, y);
        After(ArrowDelay, () => Guests.listGhost[0].ShowGhostArrow(true));
    }

    /// <summary>The player may have scrolled away, so the tower is brought back to the spot.</summary>
    static void Spotlight(float scale, float x, float y)
    {
        Hub.guideLayer.ShowGuideCircle(true, scale, x, y);
        if (y < Spa.Y)
            Tower.MoveDownFloor(bFast: true);
        else
            Tower.MoveUpFloor(bSlow: false);
    }

    IEnumerable<Wait> StartShowButtonOpen()
    {
        Hub.ShowWhiteLayer();
        yield return Wait.Seconds(1);
        Tutorial.SetSelectGuide(GuideType.End);
        ShowBottomMenu();
        guideManager.Active = false;
        yield return Wait.Seconds(0.5f);
        ShowBottomMenuButton(Page.Hotel, bShow: true, bEffect: true);
        yield return Wait.Seconds(0.5f);
        foreach (var page in imageLock.Keys.Where(page => !Button(page).Active))
            ShowBottomMenuButton(page, bShow: false, bLock: true);
        yield return Wait.Seconds(0.5f);
        ShowBottomMenuButton(Page.Shop, bShow: true, bEffect: true);
    }
}
