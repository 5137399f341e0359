/*
 * Keeps the lobby's count current and turns its presses into calls on the manager. Once shown, a
 * routine credits returned plays every second and then redraws the count and the timer. Starting
 * spends a play first and then opens the field; with none left it offers an advert instead.
 */
namespace Moonrest.Game;

/// <summary>The fair's gate: the plays left, the wait for the next one, and the ways in and out.</summary>
public sealed partial class MiniGameMenuLayer : Node
{
    const float VeilSeconds = 0.4f;

    readonly MiniGameManager game;

    public void RefreshCount()
    {
        textMax.Text = Text("CountMax").Fill(PlayAllowance.Left, DataManager.MAX_PLAY_NUM);
        textAD.Active = PlayAllowance.Left == 0;
    }

    public void ClickStart()
    {
        if (PlayAllowance.Left == 0)
        {
            ClickAd();
            return;
        }
        Sound.PlaySfx(Sfx.Pick);
        PlayAllowance.Spend();
        Hub.AddMonitorInfo(InfoType.InfoZombie);
        game.ShowMain();
    }

    public void ClickClose() => game.GoMainScene();

    public void ClickScore() => game.highscore.ShowPopup(MiniGameScore.NoRank);

    public void ClickAd() => game.popupAD.ShowPopup(true);

    protected override void OnShow()
    {
        Run(StartCheckGameCountTime());
        (veil.Active, veil.Alpha) = (true, 1);
        veil.Tween().FadeTo(0, VeilSeconds).Then(() => veil.Active = false);
    }

    IEnumerable<Wait> StartCheckGameCountTime() => Routine.Every(1, CheckGameCountTime);

    void CheckGameCountTime()
    {
        // Credits the plays that have come back before the count is drawn, so that the label does
        // not lag a second behind.
        PlayAllowance.CatchUp();
        RefreshCount();
        var wait = PlayAllowance.SecondsToNext;
        // No wait means no play is on its way, and the timer hides.
        timeBox.Active = wait is not null;
        if (wait is { } seconds)
            timeBox.Text = Text("CountTime").FillMinutes(seconds);
    }
}
