namespace Moonrest.Game;

public sealed partial class Mission
{
    const float TOP_MENU_Y = 175, GAUGE_TOTAL = 1012, GAUGE_START_X = 40, GAUGE_LENGTH = 972;
    const float CardSpacing = 320, CardY = -170;

    /// <summary>Lifts an arrow of the bar over the top bar and the spotlight.</summary>
    public const int ArrowOrder = Layer.Spotlight - Layer.MissionBar + 21;

    public readonly TextButton buttonClear =
        Theme.Button(Tone.Mint, Text("MissionRewardOK"), null, width: 520, height: 130, Icons.Stamp).At(0, CardY).Hidden();

    readonly Gauge gaugeMain = new Gauge(Tone.Gold, GAUGE_TOTAL + 2 * Gauge.Rim, 40).WithEnd(0, 0.98f).At(0, -22);
    readonly Box[] gaugeLine =
        [.. Enumerable.Range(0, MissionSets.Longest).Select(_ => new Box(Palette.Panel).Sized(4, 30).Anchored(Anchor.Left))];
    readonly GuideArrow guideArrow = new GuideArrow().At(0, 40).Scaled(1.5f).Ordered(ArrowOrder);

    public Mission()
    {
        buttonClear.OnClick = ClickClear;
        gaugeMain.With(gaugeLine).Add(Theme.Icon(Icons.Stamp, 60).Anchored(Anchor.Right).At(-16, 0));

        // Slid under the top bar, so that no sliver of the tower shows between the two.
        var shelf = Theme.Bar(Screen.CanvasWidth + 100, 140).Pivoted(Anchor.Bottom).At(0, -62);
        this.Anchored(Anchor.Top).At(0, -Data.safeAreaTopY - TOP_MENU_Y).Add(shelf, gaugeMain, buttonClear.With(guideArrow));
    }

    /// <summary>How far above the screen's bottom edge the cards begin to cover the tower.</summary>
    public static float CardsBottom => Data.screenHeight - Data.safeAreaTopY - TOP_MENU_Y + CardY - MissionList.CardHeight / 2;

    static float GetMissionPosX(int max, int index) => Grid.InRow(index, max, CardSpacing);

    void SetGaugeLine()
    {
        foreach (var (i, tick) in gaugeLine.Index())
            (tick.Active, tick.X) = (i < Record.maxMissionNum, Gauge.Rim + GaugeX(i));
    }

    static float GaugeX(int claimed) => claimed * GAUGE_LENGTH / Record.maxMissionNum + GAUGE_START_X;
}
