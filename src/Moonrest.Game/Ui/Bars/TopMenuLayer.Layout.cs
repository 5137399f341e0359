/*
 * Builds the top bar's nodes and sets where each one stands; the class's other methods fill in,
 * show and hide what is built here. The constructor makes the shortcuts and shop buttons, which
 * need click handlers, and then adds everything in drawing order. The shortcuts share one parent,
 * which starts hidden, so they can appear together while each keeps its own visibility. Positions
 * count down from the top edge, where the layer is anchored.
 */
namespace Moonrest.Game;

public sealed partial class TopMenuLayer
{
    public const float BarHeight = 164;

    const float RowY = -Layout.TopRowDrop, ShortcutY = -560;

    /// <summary>The shortcuts, which lie over the hotel.</summary>
    public readonly Node buttons = new Node().Hidden();

    public readonly ButtonClick buttonDailyReward, buttonVisitReward, buttonSuperManager, buttonMonitor, buttonFront;
    public readonly Button buttonExp;
    public readonly Button[] shopBtn;
    public readonly Picture alarmDailyReward = Theme.RedDot().At(42, 42);
    public readonly Counter gold = Counter.Gold(RowY);
    public readonly Counter gems = Counter.Gems(RowY);

    readonly Picture alarmSuperManager = Theme.RedDot().At(42, 42), alarmVisitReward = Theme.RedDot().At(42, 42);
    readonly Picture alarmMonitor = Theme.RedDot().At(42, 0).Bob(60, 65, 0.2f);
    /// <summary>
    /// Shares its spot with alarmMonitor, so no more than one of the two may be active at a time.
    /// </summary>
    readonly Picture alarmMonitorGold = Theme.Icon(Icons.Gold, 52).At(42, 0).Bob(60, 65, 0.2f).Hidden();

    /// <summary>Reaches up past the screen's edge, over the safe area.</summary>
    readonly Picture bg = Theme.Bar(Screen.CanvasWidth + 24, BarHeight + Data.safeAreaTopY + 50)
        .Pivoted(Anchor.Bottom).At(0, -BarHeight);

    /// <summary>Backs the level and the stars on the pages that do without the bar.</summary>
    readonly Picture levelPlate = Theme.Card(490, 128).Pivoted(Anchor.Left).At(-532, RowY);

    readonly Picture medal = new Picture().At(-462, RowY);
    readonly Label textLevel = Theme.Caption(width: 130, size: 40).Aligned(Anchor.Left).At(-388, -58);
    readonly Picture[] starY = StarRow("yellow"), starG = StarRow("green"), starB = StarRow("blue");
    readonly Gauge progressExp = new Gauge(Tone.Mint, 224 + 2 * Gauge.Rim, 40).WithEnd(0, 0.94f).At(-275, -110);
    readonly Label textExp = Theme.Caption(width: 210, size: 30);
    readonly Box expTip = Theme.Pill(234, 50).At(0, -50).Hidden();

    public TopMenuLayer()
    {
        // The layer comes to rest at -safeAreaTopY, so adding safeAreaTopY here cancels that shift
        // and leaves the row 220 above the bottom inset. With a height of 1920, a top area of 60
        // and no inset, this gives -1640; the resting layer brings it to -1700, which is 220 above
        // the bottom edge at -1920.
        var bottomRow = 220 - Data.screenHeight + Layout.BottomInset + Data.safeAreaTopY;
        buttonDailyReward = Shortcut("daily", "DailyReward", ClickDailyReward).At(-460, ShortcutY).With(alarmDailyReward);
        buttonVisitReward = Shortcut("visit", "VisitReward", ClickVisitReward).At(-140, ShortcutY).With(alarmVisitReward);
        buttonSuperManager = Shortcut("super_manager", "SuperManager", ClickSuperManager).At(-302, ShortcutY)
            .With(alarmSuperManager);
        buttonMonitor = Shortcut("monitor", "FloorMonitor", ClickMonitor).Pivoted(Anchor.Bottom).At(460, bottomRow)
            .With(alarmMonitor, alarmMonitorGold);
        buttonFront = Shortcut("front", "FloorDesk", ClickFront).Pivoted(Anchor.Bottom).At(320, bottomRow);
        buttonExp = new Button(ClickButtonExp).Sized(260, 110).At(-275, RowY);
        // Index 0 lies over the gold and index 1 over the gems; both lead to the shop's gem tab.
        shopBtn = [ShopButton(gold), ShopButton(gems)];

        // Only these two lie where floor buttons scroll past, so each goes into a holder. The
        // holder hides by its own Drawn and the level rule by the shortcut's Active, so neither
        // undoes the other.
        buttons.Add(buttonDailyReward, buttonVisitReward, buttonSuperManager, GiveWay(buttonMonitor), GiveWay(buttonFront));
        this.Anchored(Anchor.Top).Add(
        [
            buttons, levelPlate, bg, medal, textLevel, .. StarRow("gray"), .. starY, .. starG, .. starB,
            progressExp.With(expTip.With(textExp)), buttonExp, gold, gems, .. shopBtn,
        ]);
        AddGoldBoost();
    }

    Label textGold => gold.Value;

    Label textGem => gems.Value;

    /// <summary>
    /// The i-th star has the same place in each colour, 36 apart from -232, so a coloured star
    /// covers its grey one and hiding it bares the grey.
    /// </summary>
    static Picture[] StarRow(string color) =>
        [.. Enumerable.Range(0, Grades.Stars).Select(i => Theme.Icon($"Sprite/Star/star_{color}", 36).At(-232 + 36 * i, -56))];

    static ButtonClick Shortcut(string picture, string caption, Action onClick)
    {
        var label = Theme.Caption(Text(caption), width: 150, size: 28);
        return Theme.PictureButton("Sprite/Ui/disc", onClick).Showing(
            Theme.Icon($"Sprite/Menu/{picture}", 84).At(0, 6), Theme.Pill(0, 36).At(0, -52).Around(label, padding: 20));
    }

    /// <summary>
    /// Takes its size and place from the counter, so the counter must be laid out first.
    /// </summary>
    ButtonClick ShopButton(Counter counter) =>
        new ButtonClick(ClickShop, bSmall: true).Sized(counter.Width, 100).At(counter.Position)
            .Showing(counter.ShopMark());
}
