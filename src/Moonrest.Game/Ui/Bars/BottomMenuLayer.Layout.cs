namespace Moonrest.Game;

public sealed partial class BottomMenuLayer
{
    const float RowY = 98;

    /// <summary>What slides in and out; its origin is the bottom edge of the menu.</summary>
    readonly Node bar = new Node().Anchored(Anchor.Bottom);

    /// <summary>Wider and deeper than the screen shows, so that only its top edge is seen.</summary>
    readonly Picture bg = Theme.Bar(Screen.CanvasWidth + 100, Layout.BottomMenuHeight + Layout.BottomInset + 50)
        .Pivoted(Anchor.Top).At(0, Layout.BottomMenuHeight);

    readonly PageButton[] buttonBottomMenu;
    readonly Dictionary<Page, Node> imageLock = Enum.GetValues<Page>()[1..^1].ToDictionary(page => page, LockPlaceholder);
    readonly Rig effectOpen = Theme.Effect("Animation/burst");
    readonly Picture alarmCook = Theme.RedDot().At(52, 0).Bob(60, 70, 0.3f);
    readonly Picture alarmGrade = Theme.RedDot().At(52, 0).Bob(60, 70, 0.3f);
    readonly Picture alarmLab = Theme.RedDot().At(52, 65);
    readonly Picture alarmMiniGame = Theme.RedDot().At(52, 65);
    readonly Picture imageAlarmWorld = new Picture().Scaled(0.6f);
    readonly Picture alarmWorld = Theme.RedDot().Sized(70, 70).At(42, 0).Bob(60, 70, 0.3f);

    public BottomMenuLayer()
    {
        buttonBottomMenu = [.. Enum.GetValues<Page>().Select(page => new PageButton(page, () => ClickButton(page)))];
        Button(Page.Kitchen).Add(alarmCook);
        Button(Page.Lab).Add(alarmLab);
        Button(Page.Upgrade).Add(alarmGrade);
        Button(Page.Map).Add(alarmMiniGame, alarmWorld.With(imageAlarmWorld));
        var row = new Node().At(0, RowY).With([.. imageLock.Values, .. buttonBottomMenu, effectOpen]);
        this.Stretched().Add(bar.With(bg, row));
        AddGuide();
    }

    /// <summary>What stands in the place of a page that is not open yet.</summary>
    public Button LockOf(Page page) => (Button)imageLock[page];

    /// <summary>
    /// Tells the level that opens the page, and says so when tapped. The map names none, since a mission opens it sooner.
    /// </summary>
    static Node LockPlaceholder(Page page) =>
        new Button(() => Popups.ShowShortNotice(Text(page == Page.Map ? "MapOpens" : "OpensAtLevelNotice").Fill(page.Level())))
            .Sized(PageButton.TileSize.X - 8, PageButton.TileSize.Y - 8).At(page.ButtonX(), 0).Hidden()
            .With(new Box(Palette.LockedPage, 24).Stretched())
            .With(Theme.Icon(Icons.Lock, 56).Faded(0.55f).At(0, 18))
            .With(Theme.Note(page == Page.Map ? null : Text("OpensAtLevel").Fill(page.Level()), width: 120).At(0, -46));
}
