/*
 * Owns the mini-game's layers and overlays and decides which of them are active. A play runs from
 * ShowMenu through ShowMain to ShowResult, with pause and help laid over it. The layers share this
 * object's state: bPause and bResult both stop the clock in the play field, and lastButtonClick
 * times the combo. The back key is read here and passed to whatever is open.
 */
namespace Moonrest.Game;

/// <summary>Leads from one screen of the mini-game to the next.</summary>
public sealed partial class MiniGameManager : Singleton<MiniGameManager>, IUpdatable
{
    public readonly MiniGameMenuLayer layerMenu;
    public readonly MiniGameMainLayer layerMain;
    public readonly MiniGameResult layerResult;
    public readonly MiniGamePause layerPause;
    public readonly MiniGameHelp layerTutorial;
    public readonly MiniGameScore highscore = new();
    public readonly PopupMiniGameCount popupAD = new();

    /// <summary>The clock stands still: the play is paused, or waits for its first tap.</summary>
    public bool bPause;

    public bool bResult;

    public MiniGameManager()
    {
        (layerMenu, layerMain, layerResult, layerPause, layerTutorial) = (new(this), new(this), new(this), new(this), new(this));
        this.Stretched().Blocking().Add(Theme.Night(), layerMenu, layerMain, layerResult);

        // Each overlay gets its own band, from 1 for the score list to 4 for the help, so the help
        // lies over the pause screen.
        foreach (var (depth, overlay) in new Node[] { highscore, popupAD, layerPause, layerTutorial }.Index())
            Add(overlay.Ordered(PopupLayer.Band * (depth + 1)));
    }

    /// <summary>Starts a play. Spending one from the allowance is the caller's business.</summary>
    public void ShowMain()
    {
        // Comes first because the play field draws the score at once and needs the zombies to
        // exist before it is shown.
        ResetGame();
        layerMain.ShowMain();
        layerMenu.Active = layerPause.Active = layerTutorial.Active = layerResult.Active = false;
        if (!Data.miniGameData.isFirst)
            return;
        // Only the very first play opens the help, and it does so after the line above has hidden
        // that layer.
        ShowHelp();
        Data.miniGameData.isFirst = false;
        Data.SaveMiniGameData();
    }

    public void ShowMenu()
    {
        // Clears the mark of a finished play, which would otherwise keep the field's clock
        // stopped.
        bResult = false;
        layerPause.Active = layerTutorial.Active = layerResult.Active = layerMain.Active = highscore.Active = false;
        layerMenu.Active = true;
        layerMenu.RefreshCount();
    }

    public void ShowResult()
    {
        bResult = true;
        layerResult.Show();
    }

    public void ShowHelp() => layerTutorial.ShowHelp(true);

    public void ClickPause(bool isPause)
    {
        (bPause, lastButtonClick) = (isPause, Stage.Current.Time);
        layerPause.ShowPause(isPause);
    }

    /// <summary>Ends a pause. A play that had not started goes back to waiting.</summary>
    public void Resume()
    {
        // This clears bPause, so the next line has to come after it. If the first tap is still
        // awaited, bPause is set again and the clock keeps waiting.
        ClickPause(false);
        bPause = layerMain.beforeStart.Active;
    }

    public void GoMainScene()
    {
        Data.bPlayMinigame = false;
        Stage.Current.Unload(Scene!);
    }

    public void Update(float deltaTime)
    {
        // The key is taken before the advert is checked, so a press during an advert is used up
        // and does not act later.
        if (Stage.Current.Input.TakeKey(Key.Back) && !Ads.IsShowing)
            SetBackKey();
    }

    public void SetBackKey()
    {
        // Asks in order from the front to the back, so that one press closes one thing. The help
        // is asked before the pause screen because it can lie over it, and the lobby sees to its
        // own advert popup.
        if (Popups.IsOpen(PopupType.NoAd))
            Popups.HidePopup(PopupType.NoAd);
        else if (highscore.Active)
            highscore.ClickOK();
        else if (layerMenu.Active)
            BackOutOfLobby();
        else if (layerTutorial.Active)
            layerTutorial.ShowHelp(false);
        else if (layerPause.Active)
            layerPause.ClickContinue();
        else
            ClickPause(true);
    }

    protected override void OnShow() => Sound.PlayBGM(Bgm.MiniGame);

    protected override void OnHide() => Sound.PlayBGM(Bgm.Hotel);

    void BackOutOfLobby()
    {
        if (popupAD.Active)
            popupAD.ClickNo();
        else
            GoMainScene();
    }
}
