namespace Moonrest.Game;

// The opening tutorial: what follows each of its speeches. The lobby, the floors and the mission cards report the actions.
public sealed partial class BottomMenuLayer
{
    const float ArrowDelay = 0.5f, SpaLightDelay = 2;

    /// <summary>How far above its target an arrow may reach as it bobs.</summary>
    const float ArrowReach = 300;

    static Public Spa => (Public)Tower.listFloor[0];

    public void SetFrontGuide() => After(1.5f, () => ShowGuideText(true, GuideType.Front));

    public void SetGoldGuide() => After(1, () =>
    {
        ShowGuideText(true, GuideType.Gold);
        if (Spa.collectGold <= 0)
            return;
        Spa.SetGuideArrow();
        Tower.BringIntoView(WithArrow(Spa.buttonGoldBox));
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
                Spotlight(1.2f, Lobby.buttonSpeaker);
                After(ArrowDelay, () => Lobby.ShowDeskArrow(true));
                break;
            case GuideType.Mission:
                Hub.guideLayerTop.ShowGuideCircle(1.2f, Hub.mission.listMissionSet[0].buttonReward);
                Hub.mission.listMissionSet[0].ShowGuideArrow();
                break;
            case GuideType.Front: SpotlightGuest(1.8f, guest => guest.buttonGhost); break;
            case GuideType.CheckIn or GuideType.Elevator: SpotlightGuest(1.2f, guest => guest.buttonBubble); break;
            case GuideType.Fast: SpotlightGuest(1.2f, guest => guest.buttonGhost); break;

            // Only collecting the pile closes this spotlight.
            case GuideType.Gold when Spa.collectGold > 0: Spotlight(1.2f, Spa.buttonGoldBox); break;
            case GuideType.Goodbye:
                Run(StartShowButtonOpen());
                Guests.ShowGhost(bAddGhost: true);
                break;
        }
    }

    /// <summary>The tower scrolls up to the spa meanwhile, and the guide speaks of the light once it is there.</summary>
    void ShowSpa()
    {
        Tower.AddSpa();
        Tutorial.SetSelectGuide(GuideType.SpaOpen);
        Hub.guideLayer.ShowGuideCircle(1.5f, Spa.buttonOpen, delay: SpaLightDelay);
        After(SpaLightDelay, () => ShowGuideText(true, GuideType.SpaOpen, autoHide: false));
    }

    void SpotlightGuest(float scale, Func<Ghost, Node> part)
    {
        var guest = Guests.listGhost[0];
        Spotlight(scale, part(guest));
        After(ArrowDelay, () => guest.ShowGhostArrow(true));
    }

    /// <summary>The player may have scrolled away, so the tower brings the spot back into view.</summary>
    static void Spotlight(float scale, Node target)
    {
        Hub.guideLayer.ShowGuideCircle(scale, target);
        Tower.BringIntoView(WithArrow(target));
    }

    /// <summary>Where the thing and the arrow over it stand on the canvas.</summary>
    static Rect WithArrow(Node target) => target.CanvasRect with { Max = target.CanvasRect.Max + new Vector2(0, ArrowReach) };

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
