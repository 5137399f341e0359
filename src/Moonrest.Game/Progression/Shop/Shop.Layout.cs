/*
 * Lays out the shop page: a scrolling list of four sections between a header with counters and a
 * row of tabs. The section offsets are summed from the row heights, and the rows, grids, dividers,
 * content height and some of ClickBottom's scroll targets build on them. They count downwards as
 * positive numbers and are negated to place a node. The scroll positions at which tabs light up
 * are separate literals, so a change of heights here calls for new values there.
 */
namespace Moonrest.Game;

public sealed partial class Shop
{
    const float heightPackage = 370, heightBoost = 370, heightItem = 442, SectionGap = 40;
    const int Offers = 4, ItemCells = 8, GemPacks = 6;
    const float HeaderHeight = 240, TabBarHeight = 180, CounterDrop = 198, CounterWidth = 190;

    /// <summary>How far down the list the gap above each section begins.</summary>
    const float BoostsAt = SectionGap + Offers * heightPackage, ItemsAt = BoostsAt + SectionGap + Offers * heightBoost,
        GemsAt = ItemsAt + SectionGap + ItemCells / 2 * heightItem;

    /// <summary>
    /// With these heights BoostsAt is 40 + 4 * 370 = 1520, ItemsAt is 3040 and GemsAt is 3040 + 40
    /// + 4 * 442 = 4848. Each grid starts one SectionGap below its offset.
    /// </summary>
    static readonly Grid ItemGrid = new(Columns: 2, StepX: 480, heightItem, Top: -ItemsAt - SectionGap);
    static readonly Grid GemGrid = new(Columns: 3, StepX: 350, heightItem, Top: -GemsAt - SectionGap);
    /// <summary>
    /// The order must match the amounts that RefreshText zips with the counters, or a counter shows
    /// the number of another good.
    /// </summary>
    static readonly RewardKind[] Goods = [RewardKind.ManagerCard, RewardKind.Coin, RewardKind.Bell, RewardKind.Red];
    /// <summary>
    /// One picture for each tab, in ShopTab order; the length also sets how many tabs are made.
    /// </summary>
    static readonly string[] TabPictures = ["package_1", "boost_0", "bell_1", "gem_0"];

    public readonly ShopPackageList[] listPackage =
        Rows(Offers, i => new ShopPackageList(i).At(0, -SectionGap - heightPackage * i));

    public readonly ShopBoostList[] listBoost =
        Rows(Offers, i => new ShopBoostList(i).At(0, -BoostsAt - SectionGap - heightBoost * i));

    public readonly ShopItemList[] listItem = Rows(ItemCells, i => new ShopItemList(i).At(ItemGrid[i]));

    public readonly ShopGemList[] listGem = Rows(GemPacks, i => new ShopGemList(i).At(GemGrid[i]));

    /// <summary>
    /// Reads Data during construction, so the DataManager must exist before a Shop is made.
    /// </summary>
    public readonly ScrollView scrollview =
        new ScrollView().Stretched(top: HeaderHeight + Data.safeAreaTopY, bottom: TabBarHeight);

    public readonly TabBar buttonBottom;
    public readonly Button buttonClose;

    /// <summary>
    /// Shifted by the icon's own offset, so that the icon and not the counter's origin lies at
    /// CounterOf, where Fly sends its icons.
    /// </summary>
    readonly Counter[] counters = [.. Goods.Select(kind =>
        new Counter(Icons.Of(kind), CounterWidth, trailing: 14).Set(counter => counter.X = CounterOf(kind).X - counter.Icon.X))];

    public Shop()
    {
        content.Sized(Screen.CanvasWidth, GemsAt + SectionGap + GemGrid.HeightOf(GemPacks))
            .Add([.. listPackage, .. listBoost, .. listItem, .. listGem]);
        content.Add(Divider(ShopTab.Boosts, BoostsAt), Divider(ShopTab.Goods, ItemsAt), Divider(ShopTab.Gems, GemsAt));
        buttonClose = Theme.CloseButton(ClickClose).Sized(90, 90).Scaled(0.85f).At(498, 0);
        buttonBottom = new(
            [.. TabPictures.Select((_, i) => Text("ShopTab", i))], tab => ClickBottom((ShopTab)tab, 0.3f), 1040, 124);
        foreach (var (i, tab) in buttonBottom.Tabs.Index())
        {
            // Both sides are scaled by one factor to reach a height of 76, so a picture 152 high
            // is halved.
            tab.Showing(new Picture($"Sprite/Shop/{TabPictures[i]}")
                .Set(picture => picture.Size *= 76 / picture.Height).At(0, 22));
            buttonBottom.Captions[i].At(0, -32).FontSize = 30;
        }

        // The bottom menu stays in view, so the page ends behind its upper edge.
        this.Stretched(bottom: Layout.BottomInset + TabBarHeight).Blocking().Add(
            new Box(Palette.Night).Stretched(bottom: -Layout.BottomInset - TabBarHeight), scrollview, Header(),
            Theme.Bar(Screen.CanvasWidth + 100, TabBarHeight + 40).Docked(Anchor.Bottom).At(0, -40).With(buttonBottom.At(0, 24)));
    }

    Node content => scrollview.Content;

    /// <summary>The canvas point of a counter's icon. Gems are counted by the top bar, which lies over the header.</summary>
    static Vector2 CounterOf(RewardKind kind) => kind == RewardKind.Gem
        ? Layout.GemIcon
        : new(-453 + 250 * (kind - RewardKind.ManagerCard), Layout.SafeTop - CounterDrop);

    static T[] Rows<T>(int count, Func<int, T> make) where T : Node =>
        [.. Enumerable.Range(0, count).Select(i => make(i).Docked(Anchor.Top))];

    /// <summary>A section's name between two rules, in the gap above it.</summary>
    static Node Divider(ShopTab tab, float gapAt) => new Node().Anchored(Anchor.Top).At(0, -gapAt - 10).With(
        new Box(Palette.Panel, 4).Sized(350, 4).At(-305, 0),
        Theme.Caption(Text("ShopTab", (int)tab), width: 230, size: 36).Colored(Palette.Lamp),
        new Box(Palette.Panel, 4).Sized(350, 4).At(305, 0));

    /// <summary>
    /// The bar's lower edge is at -260 and its height is 310 plus the safe area, so it reaches 50
    /// past the top of the screen. The counters hang at the same CounterDrop that CounterOf uses;
    /// if the two differ, flights miss them.
    /// </summary>
    Node Header() => new Node().Anchored(Anchor.Top).At(0, -Data.safeAreaTopY).With(
        Theme.Bar(Screen.CanvasWidth + 100, HeaderHeight + Data.safeAreaTopY + 70)
            .Pivoted(Anchor.Bottom).At(0, -HeaderHeight - 20),
        new Picture("Sprite/Shop/awning").Sized(Screen.CanvasWidth, 52).Pivoted(Anchor.Top).At(0, -HeaderHeight),
        Theme.Sign(Page.Shop.Caption(), 230, 88).At(0, -HeaderHeight - 34),
        new Node().At(0, -CounterDrop).With([.. counters, buttonClose]));
}
