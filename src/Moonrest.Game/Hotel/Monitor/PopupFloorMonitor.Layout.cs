/*
 * Builds the floor monitor's sheet in the constructor: a scrolling grid of tiles above a
 * statistics box that has a scroll of its own. Labels are created first, one for each line of
 * HotelStatistics, and AddColumns only places them, so a label's index stays the line number that
 * RefreshInfoText uses. The panel hangs by its top edge from the bottom of the screen: Y = 0 hides
 * it, and Y = Height brings it fully into view. ShowDetails later sets the heights of panel, box
 * and grid.
 */
namespace Moonrest.Game;

public sealed partial class PopupFloorMonitor
{
    /// <summary>
    /// The reduced box shows exactly the summary: 300 less InfoMargin 20, the top inset 7 and
    /// HandleHeight 48 leaves 225, which is five rows of 45.
    /// </summary>
    const float infoSmallHeight = 300, infoMaxHeight = 950, infoTextHeight = 45;
    const float HeaderHeight = 100, InfoWidth = 1034, InfoMargin = 20, HandleHeight = 48, ColumnWidth = 480;
    /// <summary>
    /// Detail rows count from 0 below the summary. Guests start at row 8 and gold at row 14, so
    /// each block has five rows: a Floor.FirstRoomType above 5 would run into the gold heading or
    /// past row 18.
    /// </summary>
    const int SummaryRows = 5, DetailRows = 19, GuestHeadingRow = 7, GoldHeadingRow = 13;

    public readonly ButtonClick buttonExpand, buttonReduce;
    public readonly ScrollView scrollview = new();

    /// <summary>The statistics, by line number.</summary>
    public readonly Label[] textInfo = [.. Enumerable.Range(0, HotelStatistics.Lines).Select(_ => InfoLabel())];

    readonly Box monitorInfo = Theme.Well(InfoWidth, 0).Docked(Anchor.Bottom).At(0, InfoMargin + Layout.BottomInset);
    readonly ScrollView infoScrollRect = new ScrollView().Stretched(top: 7, bottom: HandleHeight);
    readonly Node infoDetail = new Node().Anchored(Anchor.Top).At(0, -SummaryRows * infoTextHeight);

    public PopupFloorMonitor() : base(PopupType.FloorMonitor, title: "FloorMonitor", size: (Screen.CanvasWidth, 0))
    {
        (buttonExpand, buttonReduce) = (Handle("MonitorMore", ClickExpand, 90), Handle("MonitorLess", ClickReduce, -90));
        var summary = new Node().Anchored(Anchor.Top);
        AddColumns(summary, firstLine: 0, firstRow: 0, SummaryRows);
        AddColumns(infoDetail, HotelStatistics.FirstCounter, firstRow: 0, rows: GuestHeadingRow);
        AddColumns(infoDetail, HotelStatistics.FirstGuests, GuestHeadingRow + 1, Floor.FirstRoomType);
        AddColumns(infoDetail, HotelStatistics.FirstGold, GoldHeadingRow + 1, Floor.FirstRoomType);
        infoDetail.Add(Heading("InfoDetail_Ghost", GuestHeadingRow), Heading("InfoDetail_Gold", GoldHeadingRow));
        // 24 rows of 45 make 1080, more than the 875 visible in the expanded box, so the details
        // need the scroll.
        infoScrollRect.Content.Sized(InfoWidth, (SummaryRows + DetailRows) * infoTextHeight).Add(summary, infoDetail);

        // The sheet may reach the top of the screen, so its title and close button stay within it.
        textTitle.Y = -50;
        buttonClose!.At(-70, -56);
        Panel.Anchored(Anchor.Bottom).Pivoted(Anchor.Top)
            .Add(scrollview, monitorInfo.With(infoScrollRect, buttonExpand, buttonReduce));
    }

    static Label InfoLabel() =>
        Theme.Body(width: ColumnWidth - 20, height: infoTextHeight, size: 30).Aligned(Anchor.Left).Pivoted(Anchor.TopLeft);

    static Node Heading(string key, int row) => Theme.Pill(InfoWidth - 40, infoTextHeight - 3).Pivoted(Anchor.Top)
        .At(0, -row * infoTextHeight).With(Theme.Caption(Text(key), width: 900, size: 30).Colored(Palette.Mint));

    static Box Stripe(float x, int row) => new Box(Palette.Panel.WithAlpha(0.55f), 14).Sized(ColumnWidth + 8, infoTextHeight - 3)
        .Pivoted(Anchor.Top).At(x, -row * infoTextHeight - 2);

    /// <summary>
    /// Both handles lie on the same spot, and ShowDetails keeps one of them active at a time.
    /// </summary>
    static ButtonClick Handle(string key, Action onClick, float arrowDegrees) =>
        new ButtonClick(onClick, bSmall: true).Sized(InfoWidth, HandleHeight + InfoMargin)
            .Docked(Anchor.Bottom).At(0, -10).Showing(
                Theme.Tile(300, HandleHeight + 6, selected: true), Theme.Caption(Text(key), width: 130, size: 30).At(22, 0),
                Theme.Icon(Icons.Arrow, 32).At(-66, 0).Set(arrow => arrow.Rotation = arrowDegrees));

    /// <summary>Runs the lines down the left column and then down the right.</summary>
    void AddColumns(Node block, int firstLine, int firstRow, int rows)
    {
        for (var row = firstRow; row < firstRow + rows; row += 2)
            block.Add(Stripe(-ColumnWidth / 2 - 12, row), Stripe(ColumnWidth / 2 + 12, row));
        for (var i = 0; i < 2 * rows; i++)
            block.Add(textInfo[firstLine + i].At(i < rows ? -ColumnWidth + 2 : 26, -(firstRow + i % rows) * infoTextHeight));
    }
}
