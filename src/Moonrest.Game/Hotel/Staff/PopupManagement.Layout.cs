/*
 * Builds the staff screen: team tabs, kind tabs, one roster for each kind of manager, and two rows
 * of controls at the bottom. Many parts share a place and take turns: the rosters, the two bars of
 * kind tabs, and the buttons for putting a manager on or off duty. Several others start hidden
 * until there is a reason to show them. The constructor ends by making the screen active, because
 * the assignment tables depend on its start.
 */
namespace Moonrest.Game;

public sealed partial class PopupManagement
{
    const float InnerWidth = 940, ListHeight = 984, ListY = 26;
    const float ToolRowY = 248, ButtonRowY = 115, ButtonX = 228, ButtonWidth = 432;

    public readonly TabBar buttonTop;

    /// <summary>The kinds of each team.</summary>
    public readonly TabBar[] buttonType;

    public readonly TextButton buttonOn, buttonOff, buttonDisable, buttonBuy, buttonBuy1, buttonBuy10, buttonBoost;
    public readonly AdButton advertCard;
    public readonly Button buttonCard, buttonBubble;
    public readonly Counter card = new Counter(Icons.ManagerCard, width: 220).Anchored(Anchor.Bottom).At(-326, ToolRowY).Hidden();
    public readonly Node info = new Node().At(0, ListY);

    /// <summary>
    /// Indexed by (int)ManagerType, as in SetList, so the enum's values must run from 0 without
    /// gaps.
    /// </summary>
    readonly Roster[] scroll =
        [.. Enum.GetValues<ManagerType>().Select(_ => new Roster().Sized(InnerWidth, ListHeight).At(0, ListY))];
    readonly Node buttonRow = new Node().Stretched();
    readonly Node buys = new Node().Anchored(Anchor.Bottom).At(-ButtonX, ButtonRowY);
    readonly Picture imageInfo = new Picture().Scaled(1.7f).Bob(170, 182, 1.2f), iconInfo = Theme.Icon(null, 96).At(150, 30);
    readonly Label textInfo0 = Theme.Heading(width: 840, size: 48).At(0, -120);
    readonly Label textInfo1 = Theme.Body(width: 820, height: 130).Colored(Palette.Mist).At(0, -235);

    public PopupManagement() : base(PopupType.Management, size: (1020, 1600))
    {
        Title = Page.Staff.Caption();
        buttonTop = new TabBar([Text("ManagerTeam", 0), Text("ManagerTeam", 1)], top => ClickButtonTop(top, false), InnerWidth)
            .At(0, 676);
        // Four kinds in the first team and three in the second; the counts must agree with what
        // KindOf can answer.
        buttonType = [KindTabs(0, count: 4), KindTabs(1, count: 3)];

        buttonBuy = RowButton(Tone.Gold, "ManagerBuy", () => ClickBuy(1), Icons.ManagerCard);
        // Two buttons 210 wide at -111 and 111 span -216 to 216, the same 432 as one ButtonWidth,
        // with 12 between them.
        buttonBuy1 = BatchButton(1).At(-111, 0);
        // Passing Batch itself matters: SetBuyManager starts the series only when the number
        // equals it.
        buttonBuy10 = BatchButton(Batch).At(111, 0);
        buttonOn = RowButton(Tone.Mint, "ManagerOn", SetManagerOn);
        buttonOff = RowButton(Tone.Berry, "ManagerOff", SetManagerOff);
        // Carries the caption of buttonOn and lies exactly over it, so it reads as the same button
        // out of use.
        buttonDisable = Theme.IdleButton(Text("ManagerOn"), ButtonWidth, 120).Anchored(Anchor.Bottom).At(buttonOn.Position);

        // The time is handed over by reference, so the card sees the new value once GetAdReward
        // has written it and calls Refresh.
        advertCard = new AdButton(ClickAD, () => ref Data.gameData.strManagerADTime, ADTimeText, width: 330, height: 110)
        {
            Caption = Text("ManagerBuyAD"),
        }.Anchored(Anchor.Bottom).At(-20, ToolRowY).Hidden();
        buttonBoost = Theme.Button(Tone.Violet, Text("BoostAll"), ClickBoostAll, width: 280, height: 96, StaffLooks.Boost)
            .Anchored(Anchor.Bottom).At(304, ToolRowY).Hidden();
        buttonCard = new ButtonClick(ClickButtonCard, bSmall: true).Sized(240, 100).Showing(Theme.Icon(Icons.Help, 50).At(82, 0));
        // Shares its handler with buttonCard: a click on either one opens or closes the bubble.
        buttonBubble = new HelpBubble(ClickButtonCard).Explain("HelpCard").WithTailAt(216)
            .Docked(Anchor.BottomLeft).At(50, ToolRowY + 62).Hidden();

        info.Add(Theme.Rays(620).Faded(0.3f).At(0, 170), Theme.Icon(StaffLooks.Circle(2), 400).At(0, 170), imageInfo, iconInfo);
        Panel.At(0, -50).Add(
        [
            buttonTop, .. buttonType, Theme.Well(InnerWidth + 8, ListHeight + 16).At(0, ListY), .. scroll,
            info.With(textInfo0, textInfo1), card.With(buttonCard), advertCard, buttonBoost,
            buttonRow.With(buttonBuy, buys.With(buttonBuy1, buttonBuy10), buttonOn, buttonOff, buttonDisable), buttonBubble,
        ]);

        // Only a shown screen is started, and starting is what fills the assignment tables.
        Active = true;
    }

    static string ADTimeText(int minutes, int seconds) => Text("ManagerBuyADTime").Fill(minutes, seconds);

    /// <summary>
    /// Places each button in the right half of the row. There buttonBuy, buttonOn and buttonOff
    /// start on the same spot, so no two of them can show there together.
    /// </summary>
    static TextButton RowButton(Tone tone, string caption, Action onClick, string? icon = null) =>
        Theme.Button(tone, Text(caption), onClick, ButtonWidth, 120, icon).Anchored(Anchor.Bottom).At(ButtonX, ButtonRowY);

    TextButton BatchButton(int num) =>
        Theme.Button(Tone.Gold, Text("ManagerBuySimple"), () => ClickBuy(num), 210, 120, Icons.ManagerCard)
            .WithDetail(Text("Count").Fill(num));

    /// <summary>
    /// A tab knows only its position within its bar, so top is captured to tell the teams apart:
    /// tab 1 of the second bar stands for KindOf(1, 1).
    /// </summary>
    TabBar KindTabs(int top, int count) => new TabBar(
        [.. Enumerable.Range(0, count).Select(type => StaffLooks.KindName(KindOf(top, type)))],
        type => ClickButtonType(top, type, false), InnerWidth, height: 84).At(0, 578);
}
