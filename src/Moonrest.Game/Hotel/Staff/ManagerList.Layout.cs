/*
 * Builds one manager's row: portrait and grade on the left, name and duty pill on the top line,
 * and a box of skill lines below. The constructor lays out what stays fixed for this manager,
 * while RefreshText, ShowCloseButton and CheckBoosting later change the pills, the boost line and
 * the buttons. Both pills share one place, and whoever changes a pill's text or position must call
 * FitName afterwards.
 */
namespace Moonrest.Game;

public sealed partial class ManagerList
{
    public const float RowWidth = 916, RowHeight = 264;

    const float PortraitX = -338, LineX = 70, LineWidth = 440, PillY = 90, StatusPadding = 30, NameX = -206, NameGap = 10;

    public readonly ButtonClick buttonClose, buttonBoost;
    public readonly Button buttonList;
    public readonly Label textName = Theme.Caption(width: 370, size: 42).Aligned(Anchor.Left).At(NameX, PillY - 4);

    readonly Box comment = Theme.Well(520, 150).At(48, -36);
    /// <summary>
    /// The two icons overlap at the head of the boost line; CheckBoosting shows the gray one during
    /// a cool-down and the other otherwise.
    /// </summary>
    readonly Picture boostIcon = LineIcon(StaffLooks.Boost), boosIconGray = LineIcon(StaffLooks.BoostGray);
    readonly Label textStats = Line(), textGhost = Line(), textBoosting = Line();
    /// <summary>
    /// The off-duty text is fixed here, but the orange one stays empty until RefreshText names the
    /// post.
    /// </summary>
    public readonly Label textGray = Theme.Caption(Text("ManagerAssignOff"), size: 28), textOrange = Theme.Caption(size: 28);
    public readonly Box statusGray = StatusPill(Palette.Muted), statusOrange = StatusPill(Palette.Orange);

    public ManagerList(Manager manager)
    {
        // Comes first because InitImage and InitText read the manager.
        this.manager = manager;
        buttonList = new Button(() => Hub.popupManagement.ClickList(this)).Stretched();
        buttonClose = Theme.PictureButton("Sprite/Ui/close", ClickClose).Sized(130, 130).Scaled(0.72f).At(418, PillY).Hidden();
        buttonBoost = StaffLooks.BoostButton(ClickBoost).At(380, comment.Y);
        this.Sized(RowWidth, RowHeight).Add(
            Theme.Card(RowWidth, RowHeight), buttonList, comment,
            statusGray.Around(textGray, StatusPadding), statusOrange.Around(textOrange, StatusPadding), buttonClose, buttonBoost);
        InitImage();
        InitText();
    }

    static Label Line() =>
        new Label(fontSize: 30) { Width = LineWidth, Color = Palette.Cream }.Aligned(Anchor.Left).Anchored(Anchor.Left);

    static Picture LineIcon(string sprite) => Theme.Icon(sprite, 40).Anchored(Anchor.Left).At(-LineX / 2 + 4, 0);

    /// <summary>The name takes what the duty pill leaves of the top line, and shrinks to fit a long post.</summary>
    void FitName()
    {
        var pill = manager.IsOnDuty ? statusOrange : statusGray;
        // The pill's offset counts from the row's right edge at 458. A pill 200 wide at -20 begins
        // at 238; less the gap of 10 and the name's start at -206, that leaves 434. With the close
        // button showing, the gray pill sits at -80 and the name gets 374.
        textName.Width = RowWidth / 2 + pill.X - pill.Width - NameGap - NameX;
    }

    /// <summary>
    /// Starts with no width; Around fits the pill to its caption with StatusPadding.
    /// </summary>
    static Box StatusPill(Color color) => new Box(color, 27).Sized(0, 54).Docked(Anchor.Right).At(-20, PillY);

    void InitImage()
    {
        var imageCircle = new Picture(StaffLooks.Circle(manager.grade)).At(PortraitX, 14);
        var imageManager = new Picture(StaffLooks.Portrait(manager.index)).Scaled(manager.IsSuper ? 0.5f : 0.92f).At(0, 6);
        var imageGrade = new Picture($"Sprite/Manager/ellipse_{manager.grade}").Sized(170, 48).At(PortraitX, -86);
        var textGrade = Theme.Caption(Text("ManagerGrade", manager.grade), width: 150, size: 28).At(0, manager.IsSuper ? 4 : 1);
        Add(imageCircle.With(imageManager), imageGrade.With(textGrade));
    }

    /// <summary>Only the front-desk team serves guests in batches, and only ordinary managers boost.</summary>
    void InitText()
    {
        Add(textName);
        textName.Text = StaffLooks.Name(manager);
        textStats.With(LineIcon(StaffLooks.KindIcon(manager.type))).Text = StaffLooks.StatLine(manager);
        textGhost.With(LineIcon(Icons.Guest)).Text = Text("ManagerGhost").Fill(manager.ghost);
        textBoosting.Add(boostIcon, boosIconGray);
        // Two lines sit at 25 and -25, three at 45, 0 and -45. Labels that a kind does not use are
        // still filled but never added, so CheckBoosting can write to textBoosting without asking
        // which layout applies.
        comment.Height = manager.IsFloorTeam ? 130 : 150;
        if (manager.IsFloorTeam)
            comment.Add(textStats.At(LineX, 25), textBoosting.At(LineX, -25));
        else if (manager.IsSuper)
            comment.Add(textStats.At(LineX, 25), textGhost.At(LineX, -25));
        else
            comment.Add(textStats.At(LineX, 45), textGhost.At(LineX, 0), textBoosting.At(LineX, -45));
    }
}
