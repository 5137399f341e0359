/*
 * Builds the lobby's view: the stone with the plays left and the start button, the score button,
 * the sign and the way back. The constructor stacks them and ties the buttons to the handlers in
 * the other half of the class. That half fills the count, the timer and the advert note while the
 * lobby is shown.
 */
namespace Moonrest.Game;

public sealed partial class MiniGameMenuLayer
{
    public readonly TextButton buttonStart, buttonScore;
    public readonly ButtonClick buttonClose;
    public readonly Label textMax = Theme.Amount(width: 230, size: 64).At(-25, 125);
    public readonly TimePill timeBox = new TimePill().At(0, 32);

    readonly Label textTitle = Theme.Heading(Text("Map", 0), width: 660, size: 92).At(0, -38).Colored(Palette.Gold);
    readonly Label textAD = Theme.Note(Text("MiniGameMenuButtonAd"), width: 470).At(0, -160);
    /// <summary>
    /// Moves the sign and the back button down by the height of the safe area, clear of a screen
    /// cutout.
    /// </summary>
    readonly Node topLayer = new Node().Anchored(Anchor.Top).At(0, -Data.safeAreaTopY);
    readonly Picture imageStone = new Picture("Sprite/Zombie/stone").Anchored(Anchor.Bottom).At(0, Layout.BottomInset + 510);
    readonly Picture imageStone2 =
        new Picture("Sprite/Zombie/stone_small").Anchored(Anchor.Bottom).At(0, Layout.BottomInset + 125);

    /// <summary>Lifts as the lobby appears, so that the second half of a double click cannot spend a play.</summary>
    readonly Box veil = Theme.Night().Blocking();

    /// <summary>
    /// Runs while the manager is still being constructed, so it may store the manager but not use
    /// its other layers yet. The handlers read them only when pressed.
    /// </summary>
    public MiniGameMenuLayer(MiniGameManager game)
    {
        this.game = game;
        buttonStart = Theme.Button(Tone.Mint, Text("MiniGameMenuButtonStart"), ClickStart, width: 420, height: 124).At(0, -72);
        buttonScore = Theme.Button(Tone.Violet, Text("MiniGameHighScore"), ClickScore, width: 400, height: 100, Icons.Trophy);
        buttonClose = Theme.ArrowButton(right: false, ClickClose).At(-450, -90);
        // Children added later lie in front, so the veil comes last to cover all the buttons.
        this.Stretched().Add(
            new Picture("Sprite/Zombie/lobby").Docked(Anchor.Bottom),
            new Rig("Animation/zombie_dance", loop: "idle").Anchored(Anchor.Bottom).At(0, Layout.BottomInset + 745),
            imageStone.With(new Picture("Sprite/Zombie/ticket").At(-100, 125), textMax, timeBox, buttonStart, textAD),
            imageStone2.With(buttonScore.At(0, 4)),
            topLayer.With(new Picture("Sprite/Zombie/sign").Bob(-290, -276, 1.4f).With(textTitle), buttonClose),
            veil);
    }
}
