/*
 * Lays a menu over a paused zombie play and hands each choice to the manager, which carries it
 * out. The card keeps no state of the play; its owner shows or hides it through ShowPause. Only
 * the help button hides the card itself, while resuming and quitting just call the manager.
 */
namespace Moonrest.Game;

public sealed class MiniGamePause : MiniGameOverlay
{
    public readonly TextButton buttonContinue, buttonTutorial, buttonExit;
    readonly MiniGameManager game;

    public MiniGamePause(MiniGameManager game) : base("MiniGamePaused", size: (720, 860), closable: false)
    {
        this.game = game;
        Panel.Add(
            Theme.Well(620, 270).At(0, 210),
            new Rig("Animation/zombie_dance", loop: "idle").Scaled(0.64f).At(0, 102),
            buttonContinue = Theme.Button(Tone.Mint, Text("Resume"), ClickContinue, width: 500).At(0, -20),
            buttonTutorial = Theme.Button(Tone.Violet, Text("Help"), ClickTutorial, width: 500).At(0, -160),
            buttonExit = Theme.Button(Tone.Berry, Text("QuitGame"), ClickExit, width: 500).At(0, -300));
    }

    public void ShowPause(bool isShown) => SetShown(isShown);

    public void ClickContinue() => game.Resume();

    public void ClickTutorial()
    {
        // Hidden first, so that the menu and the help are not up together.
        ShowPause(false);
        game.ShowHelp();
    }

    /// <summary>Abandons the play, with no result and no reward.</summary>
    public void ClickExit() => game.ShowMenu();
}
