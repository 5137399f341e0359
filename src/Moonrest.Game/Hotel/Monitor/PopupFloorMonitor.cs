namespace Moonrest.Game;

/// <summary>The whole hotel on one sheet that slides up from below: a live tile for each floor, and the statistics.</summary>
public sealed partial class PopupFloorMonitor : PopupBasic
{
    const float SlideSeconds = 0.3f, BoldSeconds = 0.5f;

    static readonly Grid TileGrid = new(Columns: 3, StepX: 350, StepY: 250, Top: -20);

    /// <summary>The lobby's tile, then one for each floor from the bottom up.</summary>
    public readonly List<FloorMonitorList> tiles = [];

    readonly Routine?[] emphasis = new Routine?[HotelStatistics.Lines];

    public override bool ClosesSlowly => true;

    public override void RefreshPopup()
    {
        for (var line = 0; line < textInfo.Length; line++)
        {
            textInfo[line].Bold = false;
            RefreshInfoText(line, bBold: false);
        }
        scrollview.ScrollTo(0);
    }

    /// <summary>The play times change every second, so they are never emphasised.</summary>
    public void RefreshInfoText(int type, bool bBold)
    {
        textInfo[type].Text = HotelStatistics.Line(type);
        if (bBold && type is not (MonitorLine.TotalPlayTime or MonitorLine.PlayTime))
            Restart(ref emphasis[type], StartInfoTextBold(textInfo[type]));
    }

    public override void ClosePopup() => ClickReduce();

    protected override void OnCreate() => ShowDetails(false);

    protected override void OnShow() => Run(StartRefresh());

    protected override float OpeningSeconds => SlideSeconds;

    protected override void PlayOpening() => Panel.At(0, 0).Tween().MoveYTo(Panel.Height, SlideSeconds);

    protected override void PlayClosing() => Panel.Tween().MoveYTo(0, SlideSeconds).Then(EndClosing);

    IEnumerable<Wait> StartRefresh() => Routine.Every(1, () =>
    {
        var floors = Data.floorData.listFloor;
        if (tiles.Count <= floors.Count)
            AddTiles(floors.Count + 1);
        tiles[0].SetFront();
        for (var i = 0; i < floors.Count; i++)
        {
            if (floors[i].IsPublic)
                tiles[i + 1].SetPublic(floors[i].type, i);
            else
                tiles[i + 1].SetRoom(i);
        }
    });

    static IEnumerable<Wait> StartInfoTextBold(Label line)
    {
        line.Bold = true;
        yield return Wait.Seconds(BoldSeconds);
        line.Bold = false;
    }

    void AddTiles(int count)
    {
        for (var i = tiles.Count; i < count; i++)
        {
            tiles.Add(new FloorMonitorList().At(TileGrid[i]));
            scrollview.Content.Add(tiles[i]);
        }
        scrollview.Content.Sized(Screen.CanvasWidth, TileGrid.HeightOf(count) + 10);
        ShowDetails(infoDetail.Active);
    }

    void ClickExpand() => ShowDetails(true);

    void ClickReduce() => ShowDetails(false);

    /// <summary>The sheet grows with its contents until it fills the screen; then the grid gives way, and scrolls.</summary>
    void ShowDetails(bool isExpanded)
    {
        // Resizing would stop the slide that ends the closing.
        if (IsClosing && IsShown)
            return;
        (buttonExpand.Active, buttonReduce.Active) = (!isExpanded, isExpanded);
        infoDetail.Active = infoScrollRect.Scrollable = isExpanded;
        infoScrollRect.ScrollTo(0);

        var infoHeight = isExpanded ? infoMaxHeight : infoSmallHeight;
        var gridBottom = infoHeight + Layout.BottomInset;
        monitorInfo.Height = infoHeight - InfoMargin;
        Panel.StopTweens();
        Panel.Y = Panel.Height =
            Math.Min(scrollview.Content.Height + gridBottom + HeaderHeight, Data.screenHeight - Data.safeAreaTopY);
        scrollview.Stretched(top: HeaderHeight, bottom: gridBottom).ScrollTo(scrollview.Content.Y);
    }
}
