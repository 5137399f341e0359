/*
 * Builds the result screen once, hidden, and leaves it to Show to fill it in and reveal it. The
 * panel holds the stars, the total, three lines of figures and the reward gauge, with the buttons
 * below in one node that can be shown or hidden as a whole. Positions around the gem hang on
 * RewardSpot, so the gauge, the icon and the flying gems stay together.
 */
namespace Moonrest.Game;

public sealed partial class MiniGameResult
{
    /// <summary>
    /// The gem's icon and rays stand here and the gems fly off from here; the gauge shares its
    /// height, and the gem label sits at (358, -406), offset from it.
    /// </summary>
    static readonly Vector2 RewardSpot = new(320, -370);

    public readonly TextButton buttonAgain, buttonMain0, buttonMain1, buttonScore;
    /// <summary>
    /// A tenth of the extra height lowers the buttons: 200 more puts them 20 lower.
    /// </summary>
    public readonly Node resultButton = new Node().At(0, Layout.BottomInset - 690 - 0.1f * Layout.ExtraHeight);
    public readonly Rig skeletonStar = new Rig("Animation/zombie_stars").At(0, 570);
    public readonly Gauge imageGage = new Gauge(Tone.Gold, 620, 56).WithEnd(0.03f, 0.97f).At(-60, RewardSpot.Y);
    public readonly Node imageNew = Theme.NewMark(height: 84).At(290, 290).Pulse();
    public readonly Label textTotalScore = Theme.Heading(width: 400, size: 160).At(0, 245).Colored(Palette.Gold);
    public readonly Label textScore = Value(), textCombo = Value(), textBonus = Value().Colored(Palette.Mint);
    public readonly Label textGem = Theme.Heading(width: 110, size: 44).At(RewardSpot + new Vector2(38, -36));
    public readonly Counter topGem = Counter.Gems(Layout.TopRowY);

    /// <summary>
    /// Holds the gems in flight. It is the last child added, after the panel and the counter that
    /// they cross.
    /// </summary>
    readonly Node flights = new();

    public MiniGameResult(MiniGameManager game)
    {
        this.game = game;
        // Quit exists twice: buttonMain0 stands on the left, paired with buttonAgain, and
        // buttonMain1 stands alone in the middle when no play is left. ShowBottomButton picks
        // between them.
        buttonMain0 = Theme.Button(Tone.Berry, Text("QuitGame"), ClickMain, width: 400).At(-225, 125);
        buttonAgain = Theme.Button(Tone.Mint, Text("MiniGameResultButtonAgain"), ClickAgain, width: 400).At(225, 125);
        buttonMain1 = Theme.Button(Tone.Berry, Text("QuitGame"), ClickMain, width: 400).At(0, 125);
        buttonScore = Theme.Button(Tone.Violet, Text("MiniGameHighScore"), ClickScore, width: 400, height: 100, Icons.Trophy);
        this.Stretched().Blocking().Hidden().Add(
            Theme.Night(), new Picture("Sprite/Zombie/lobby").Colored(Palette.Muted).Docked(Anchor.Bottom),
            Theme.Panel(900, 1010).At(0, 25), skeletonStar,
            Theme.Caption(Text("MiniGameScore"), width: 400, size: 44).At(0, 375), textTotalScore, imageNew,
            Theme.Well(780, 350).At(0, -50),
            Line("MiniGameScore", textScore).At(0, 58),
            Line("MiniGameCombo", textCombo).At(0, -50),
            Line("MiniGameComboBonus", textBonus).At(0, -158),
            Theme.Caption(Text("REWARD"), width: 600, size: 38).Aligned(Anchor.Left).At(-360, -300),
            imageGage, Theme.Rays(170).At(RewardSpot), Theme.Icon(Icons.Gem, 104).At(RewardSpot), textGem,
            resultButton.With(buttonMain0, buttonAgain, buttonMain1, buttonScore.At(0, -15)), topGem, flights);
    }

    /// <summary>
    /// The value ends at x = 340 and its caption in Line starts at -340, so the two share a row
    /// without a layout pass.
    /// </summary>
    static Label Value() => Theme.Heading(width: 220).Aligned(Anchor.Right).At(340, 0);

    static Node Line(string caption, Label value) =>
        new Node().With(Theme.Body(Text(caption), width: 440, height: 60, size: 42).Aligned(Anchor.Left).At(-340, 0), value);
}
