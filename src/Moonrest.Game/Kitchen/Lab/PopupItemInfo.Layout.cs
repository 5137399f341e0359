/*
 * Holds the rows and buttons of all the popup's views at once and shows those that fit the item's
 * state. The constructor builds them a single time; RefreshPopup calls Arrange on each refresh,
 * which reads index_0 to set the frame's height, the rows' places and what is visible. The make
 * button, the making pair and the upgrade pair share one button row, so their conditions must not
 * overlap.
 */
namespace Moonrest.Game;

public sealed partial class PopupItemInfo
{
    /// <summary>
    /// Buttons of a pair sit at -197 and 197, which leaves 394 - 376 = 18 between them and makes
    /// the pair 770 wide, the same as the wells above.
    /// </summary>
    const float PanelWidth = 870, ButtonWidth = 376, ButtonHeight = 124, ButtonX = 197;

    public readonly TextButton buttonMake, buttonGem, buttonCoin;
    public readonly AdButton buttonADGem, buttonADCoin;

    readonly Picture image = new Picture().Scaled(1.4f).Bob(0, 12, 1.2f);
    readonly Label textName = Theme.Heading(width: 560, size: 50).Colored(Palette.Gold).Anchored(Anchor.Top).At(0, -125);
    readonly RankBadge rank = new RankBadge().Scaled(1.5f).At(-290, 135);
    readonly TimePill time = new TimePill().At(0, -205);
    readonly Label textRisk = Theme.Caption(Text("ItemUpgradeRisk"), width: 730, size: 30).Colored(Palette.Lamp).At(0, -184);
    readonly Label textDesc = Theme.Body(width: 710, height: 130, size: 36);
    readonly Label textStat = Theme.Caption(width: 710, size: 42).Colored(Palette.Mint).At(0, -24);
    readonly Label textLevel = Theme.Caption(width: 710, size: 42).At(0, -24);
    readonly Box black0, black1, black2;
    readonly Box bottomLine = new Box(Palette.Muted.WithAlpha(0.4f), 2).Anchored(Anchor.Bottom).Sized(770, 4).At(0, 204);
    readonly Node making = new Node().InButtonRow(), upgrade = new Node().InButtonRow();

    /// <summary>
    /// The height is only a starting value; Arrange replaces it.
    /// </summary>
    public PopupItemInfo() : base(PopupType.ItemInfo, title: "ItemInfo", size: (PanelWidth, 1000))
    {
        buttonMake = Theme.Button(Tone.Mint, Text("ItemMake"), ClickMake, ButtonWidth, ButtonHeight).InButtonRow();
        buttonGem = PriceButton("ItemGem", Icons.Gem, ClickGem);
        buttonCoin = PriceButton("ItemCoin", Icons.Coin, ClickCoin);
        // The coin price is the same for every item, so it is written once. The gem price falls
        // with the time left, and CheckMakingTime rewrites it every second.
        buttonCoin.Detail.Text = $"{ItemUpgrade.CoinPrice}";
        // The button gets a way to reach the saved stamp, not its present value, so it can see the
        // time that GetAdGemReward stores later.
        buttonADGem = AdvertButton(ClickADGem, () => ref Items.strMakingADTime);
        buttonADCoin = AdvertButton(ClickADCoin, () => ref Items.strUpgradeADTime);
        buttonADCoin.Caption = Text("ItemADCoin");
        Panel.Add(
            textName,
            Theme.Well(770, 420).Docked(Anchor.Top).At(0, -175).With(Theme.Rays(370).Faded(0.6f), image, rank, time, textRisk),
            black0 = Row().With(textDesc),
            black1 = Row().With(RowTitle(0), textStat),
            black2 = Row().At(0, 230).With(RowTitle(1), textLevel),
            bottomLine,
            buttonMake,
            making.With(buttonADGem, buttonGem),
            upgrade.With(buttonADCoin, buttonCoin));
    }

    static Box Row() => Theme.Well(770, 148).Docked(Anchor.Bottom);

    /// <summary>
    /// Text 0 heads the effect row and text 1 the opening level's.
    /// </summary>
    static Label RowTitle(int index) => Theme.Note(Text("ItemInfo", index), width: 710).At(0, 36);

    static TextButton PriceButton(string captionKey, string icon, Action onClick) =>
        Theme.Button(Tone.Gold, Text(captionKey), onClick, ButtonWidth, ButtonHeight, icon).WithPrice().At(ButtonX, 0);

    static AdButton AdvertButton(Action onClick, StampField lastWatched) =>
        new AdButton(onClick, lastWatched, width: ButtonWidth, height: ButtonHeight).At(-ButtonX, 0);

    /// <summary>The frame grows by whatever the view puts under the effect.</summary>
    void Arrange()
    {
        // The rows are docked to the bottom, so a larger Y is higher up. An unmade item needs one
        // row more, which adds 160 to the height and lifts the other two by 160, from 390 and 230
        // to 550 and 390; black2 takes the freed place at 230. Rows are 148 high, which leaves 12
        // between them.
        var isUnmade = index_0 == ArtifactData.NotMade;
        (Panel.Height, black0.Y, black1.Y) =
            index_0 == InfoOnly ? (1000, 210, 50) : isUnmade ? (1340, 550, 390) : (1180, 390, 230);
        // The line parts the buttons from the text, and the view without actions has no buttons.
        bottomLine.Active = index_0 != InfoOnly;
        black2.Active = buttonMake.Active = isUnmade;
        making.Active = index_0 == ArtifactData.BeingMade;
        time.Active = isUnmade || making.Active;
        // InfoOnly is 99 and would pass as a grade above 0, so it has to be ruled out by name.
        rank.Active = textRisk.Active = upgrade.Active = index_0 is > 0 and not InfoOnly;
    }
}
