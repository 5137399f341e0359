/*
 * Builds the play field in depth order: the field, the zombie column, the red flash, the booth,
 * the start hint, and in front the clock and the buttons. It stays hidden until ShowMain activates
 * it. The other half of the class changes these parts during play, while the zombies and their
 * layer belong to the manager.
 */
namespace Moonrest.Game;

public sealed partial class MiniGameMainLayer
{
    /// <summary>Shrinks the column so that the player can read four zombies ahead.</summary>
    const float ColumnScale = 0.8f;

    public readonly ButtonClick buttonFlame = ArcadeButton("Sprite/Zombie/button_flame").At(-335, 200);
    public readonly ButtonClick buttonWater = ArcadeButton("Sprite/Zombie/button_water").At(335, 200);
    public readonly ButtonClick buttonPause =
        Theme.PictureButton("Sprite/Ui/disc").Showing(Theme.Icon("Sprite/Icon/icon_pause", 64)).At(430, -105);

    /// <summary>Shown until the first tap. It takes no presses, so that this tap counts.</summary>
    public readonly Node beforeStart = new Box(Palette.Dim.WithAlpha(0.25f)).Stretched();

    public readonly Label textScore = Theme.Heading(width: 330, size: 96).At(0, -106).Colored(Palette.Gold);
    public readonly Label textCombo = Theme.Heading(width: 170, size: 92).At(0, 18);
    public readonly Picture comboImage = new Picture("Sprite/Zombie/combo").At(365, 1020);
    public readonly Gauge imageGaugeTop = new Gauge(Tone.Mint, 830, 64).WithEnd(0.02f, 0.98f).At(50, -246);
    /// <summary>
    /// Shares its place with imageClock. ShowRedClock shows one and hides the other.
    /// </summary>
    public readonly Rig aniClock = new Rig("Animation/zombie_clock").At(-410, -240);

    readonly Picture imageClock = new Picture("Sprite/Zombie/clock").At(-410, -240);
    readonly Picture imageComboBack = Theme.Glow(700, Palette.Gold).At(365, 1020);
    readonly Box imageWrongBack = new Box(Palette.Berry.WithAlpha(0.4f)).Stretched();
    readonly Rig zombieEffect = Theme.Effect("Animation/zombie_hit");

    /// <summary>
    /// Grows with the safe area, so that the booth's art also fills the strip behind a cutout,
    /// while topLayer moves its contents below it.
    /// </summary>
    readonly Picture topBG =
        new Picture("Sprite/Zombie/booth").Docked(Anchor.Top).Sized(Screen.CanvasWidth, Data.safeAreaTopY + 525);
    readonly Node topLayer = new Node().Anchored(Anchor.Top).At(0, -Data.safeAreaTopY);
    readonly Node bottomLayer = new Node().Anchored(Anchor.Bottom).At(0, Layout.BottomInset);
    readonly Label textAdvice = Theme.Body(Text("MiniGameMainAdvice"), width: 310, height: 200, size: 36).At(0, 135);

    /// <summary>
    /// Called from the manager's constructor. It can use game.zombieLayer because field
    /// initialisers have run by then, but the manager's layer fields are not assigned yet.
    /// </summary>
    public MiniGameMainLayer(MiniGameManager game)
    {
        this.game = game;
        (buttonFlame.OnClick, buttonWater.OnClick, buttonPause.OnClick) = (ClickFlame, ClickWater, () => game.ClickPause(true));
        // Order is depth here. The flash tints the zombies but not the booth or the buttons, and
        // the start hint lies behind both button layers.
        this.Stretched().Hidden().Add(
            new Picture("Sprite/Zombie/field").Docked(Anchor.Bottom),
            game.zombieLayer.Anchored(Anchor.Bottom).At(0, 535).Scaled(ColumnScale),
            imageWrongBack,
            topBG,
            beforeStart.With(
                new Ribbon(Text("MiniGameReady")).At(0, 130).Pulse(1.06f),
                StartPointer(buttonFlame), StartPointer(buttonWater)),
            topLayer.With(textScore, imageGaugeTop, imageClock, aniClock, buttonPause),
            bottomLayer.With(
                textAdvice, buttonFlame, buttonWater, imageComboBack,
                comboImage.With(textCombo, Theme.Caption(Text("MiniGameComboMark"), width: 160, size: 34).At(0, -46))));
    }

    /// <summary>
    /// Acts when the finger goes down and not when it lifts, since a run allows only 0.3 seconds
    /// between taps.
    /// </summary>
    static ButtonClick ArcadeButton(string sprite) => Theme.PictureButton(sprite).Set(button => button.ClicksOnPress = true);

    /// <summary>
    /// Takes its X from the button, so it follows if the button is moved. It hangs in beforeStart
    /// and not in bottomLayer, so it has to add the bottom inset itself: the button sits at inset
    /// plus 200, and the pointer swings from 380 to 410 above the inset.
    /// </summary>
    static Picture StartPointer(Button over) => new Picture("Sprite/Guide/pointer").Docked(Anchor.Bottom).At(over.X, 0)
        .Bob(Layout.BottomInset + 380, Layout.BottomInset + 410, 0.4f);
}
