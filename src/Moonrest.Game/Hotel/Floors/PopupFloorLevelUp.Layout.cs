/*
 * Builds the level-up popup's widgets once; RefreshPopup then fits them to the floor that is
 * shown. The panel changes height with the floor: the stat rows hang from its top and the rank-up
 * well from its bottom, so hiding the last rows and shrinking the panel leaves no gap. The mode
 * buttons pass their own index to ClickGrade, which saves it and slides the highlight beneath that
 * mode.
 */
namespace Moonrest.Game;

public sealed partial class PopupFloorLevelUp
{
    const float RowWidth = 760, RowStep = 78, ModeStep = 114;
    /// <summary>
    /// A guest room uses this many rows from the start of the list, so the rows that only public
    /// floors have must come after them.
    /// </summary>
    const int RoomRows = 2;

    /// <summary>
    /// The position ties together the icon, the caption "LevelUpList" and the row that RefreshText
    /// fills, so all three must be reordered together.
    /// </summary>
    static readonly string[] RowIcons = [Icons.Gold, Icons.Clock, "Sprite/Room/gold_full", Icons.Guest];

    public readonly StatRow[] list = [.. RowIcons.Select((icon, row) => new StatRow(icon, Text("LevelUpList", row)))];
    public readonly TextButton buttonLevelUp = Theme.Button(Tone.Gold, null, null, 440, 124, Icons.Gold).WithPrice();
    public readonly ButtonClick[] buttonGrade;
    public readonly ButtonClick buttonLeft, buttonRight;
    readonly Picture imageTop = new Picture().Docked(Anchor.Top).At(0, -84);
    readonly Label textTopLevel = Theme.Heading(width: 220, size: 46).Colored(Palette.Gold);
    readonly Label textRankUp = Theme.Caption(width: 480, size: 34).Aligned(Anchor.Left).At(-350, 26).Colored(Palette.Gold);
    readonly Label textRankUpLevel = Theme.Caption(width: 200, size: 34).Aligned(Anchor.Right).At(350, 26);
    readonly Gauge imageRankUpGauge = new Gauge(Tone.Gold, 704, 38).At(0, -24);
    readonly Picture imageGrade = Theme.Tile(ModeStep, 88, selected: true);

    /// <summary>
    /// The panel starts at guest-room height, and RefreshPopup sets the real one.
    /// </summary>
    public PopupFloorLevelUp() : base(PopupType.FloorLevelUp, size: (870, HeightFor(RoomRows)))
    {
        buttonGrade = [ModeButton(0, "x1"), ModeButton(1, Text("LevelUpMax"))];
        buttonLeft = Theme.ArrowButton(right: false, () => ClickArrow(bRight: false)).Anchored(Anchor.Left).At(0, 0);
        buttonRight = Theme.ArrowButton(right: true, () => ClickArrow(bRight: true)).Anchored(Anchor.Right).At(0, 0);
        buttonLevelUp.OnClick = ClickLevelUp;

        // The four rows sit at -468, -546, -624 and -702, measured from the top edge.
        foreach (var (i, row) in list.Index())
            Panel.Add(row.Anchored(Anchor.Top).At(0, -468 - i * RowStep));
        Panel.Add(
            imageTop.With(Theme.Pill(250, 72).Anchored(Anchor.Bottom).With(textTopLevel), buttonLeft, buttonRight),
            Theme.Well(RowWidth, 124).Anchored(Anchor.Bottom).At(0, 258).With(textRankUp, textRankUpLevel, imageRankUpGauge),
            Theme.Well(2 * ModeStep + 20, 108).InButtonRow(-256).With(imageGrade).With(buttonGrade),
            buttonLevelUp.InButtonRow(160));
    }

    /// <summary>
    /// Two rows give 920 and four give 1076. RefreshPopup moves the shorter panel by half the
    /// difference, 78, to hold its top edge still.
    /// </summary>
    static float HeightFor(int rows) => 764 + rows * RowStep;

    /// <summary>
    /// Centers two modes around zero: mode 0 lies at -57 and mode 1 at 57. ClickGrade uses the same
    /// formula for the highlight, which keeps it on the button.
    /// </summary>
    static float ModeX(int mode) => (mode - 0.5f) * ModeStep;

    ButtonClick ModeButton(int mode, string caption) => new ButtonClick(() => ClickGrade(mode), bSmall: true)
        .Sized(ModeStep, 108).At(ModeX(mode), 0).Showing(Theme.Caption(caption));

    /// <summary>One thing that the floor yields: how much now, and how much more after the purchase.</summary>
    public sealed class StatRow : Node
    {
        public readonly Label textMainNum = Theme.Caption(width: 160, size: 34).Aligned(Anchor.Right).At(170, 0);
        public readonly Label textMainNumAdd = Theme.Caption(width: 170).Aligned(Anchor.Right).At(356, 0).Colored(Palette.Mint);

        public StatRow(string icon, string caption) => Add(
            Theme.Well(RowWidth, RowStep - 8), Theme.Icon(icon, 52).At(-336, 0),
            Theme.Body(caption, 300, 50, size: 32).Aligned(Anchor.Left).At(-296, 0), textMainNum, textMainNumAdd);

        public void Show(string now, string gain) => (textMainNum.Text, textMainNumAdd.Text) = (now, gain);
    }
}
