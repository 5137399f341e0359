/*
 * Builds the result screen's tree once and leaves all that depends on a result to RefreshResult,
 * which runs for every SetResult. The upper node holds the item's picture, its effects and the two
 * grades; the lower one holds the keeper's bubble, the text wells and the buttons. The buttons are
 * made in the constructor because their handlers are instance methods, which a field initializer
 * cannot reach.
 */
namespace Moonrest.Game;

public sealed partial class CreativeResult
{
    const float ButtonY = 250, ButtonX = 200, ItemY = 350;

    public readonly TextButton buttonOk, buttonCancel;

    readonly Label textTitle = Theme.Heading(width: 900, size: 84).Anchored(Anchor.Bottom).At(0, 670);
    readonly Picture icon = new Picture().Anchored(Anchor.Bottom).At(0, ItemY).Scaled(1.6f);
    readonly Rig aniOpen = Theme.Effect("Animation/burst").Anchored(Anchor.Bottom).At(0, ItemY).Scaled(2);
    readonly Node aniNew = new Node().Anchored(Anchor.Bottom).At(0, ItemY)
        .With(Theme.Rays(560), new Rig("Animation/sparkle", loop: "sparkle").Scaled(1.8f));

    /// <summary>
    /// The grade before the roll, small and faded on the left; the arrow leads from it to the new
    /// grade, larger on the right.
    /// </summary>
    readonly RankBadge textRank0 = new RankBadge().At(-120, 0).Scaled(1.3f).Faded(0.75f);
    readonly RankBadge textRank1 = new RankBadge().At(120, 0).Scaled(1.7f);
    readonly Box rank = Theme.Pill(390, 110).Anchored(Anchor.Bottom).At(0, 70);
    readonly Picture keeper = new Picture().At(-360, 370).Scaled(0.85f);
    readonly Picture bubble = GameManager.WaveBubble(Theme.SideBalloon(660, 170).At(130, 385));
    public readonly Label textBubble = Theme.InkText(width: 590, height: 135, size: 36);
    readonly Box black0 = Theme.Well(920, 190).At(0, 110), black1 = Theme.Well(920, 190).At(0, -105);
    readonly Label textDesc = Theme.Body(width: 840, height: 160, size: 42);
    readonly Label textStat = Theme.Caption(width: 860, size: 52).Colored(Palette.Mint).At(0, -26);
    /// <summary>
    /// A child of buttonCancel, so it hides with it. The button sits at -ButtonX, and the same
    /// amount to the right brings the note back to the middle of the screen.
    /// </summary>
    readonly Label textCancelInfo = Theme.Note(width: 900).Anchored(Anchor.Bottom).At(ButtonX, -50);

    public CreativeResult()
    {
        buttonOk = new ButtonOk(ClickOK).Anchored(Anchor.Bottom).At(0, ButtonY);
        // Made without a caption, because ShowButtons sets caption and icon to match what the undo
        // costs.
        buttonCancel = Theme.Button(Tone.Gold, null, ClickCancel, icon: Icons.Bell).Anchored(Anchor.Bottom).At(-ButtonX, ButtonY);
        // The two heights add up to the full screen, with the seam 160 below the middle: a height
        // of 1920 splits into 800 and 1120. Change both offsets together.
        var top = new Node().Docked(Anchor.Top).Sized(Screen.CanvasWidth, Data.screenHeight * 0.5f - 160).With(
            new Picture("Sprite/Lab/backdrop").Anchored(Anchor.Bottom).At(0, 440),
            aniNew, icon, aniOpen, textTitle, rank.With(textRank0, Theme.Icon(Icons.Arrow, 60).At(-8, 0), textRank1));
        var BG = new Box(Palette.Well).Docked(Anchor.Bottom).Sized(Screen.CanvasWidth, Data.screenHeight * 0.5f + 160).With(
            Theme.Panel(0, 0).Stretched(top: -18, bottom: -80),
            keeper,
            bubble.With(textBubble),
            black0.With(textDesc),
            black1.With(Theme.Note(Text("ItemInfo", 0), width: 860).At(0, 46), textStat),
            buttonOk,
            buttonCancel.With(textCancelInfo));
        this.Stretched().Blocking().Add(Theme.Night(), top, BG);
    }
}
