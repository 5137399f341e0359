/*
 * Builds the lab page: a scrolling grid of item cards below a wall with two keepers and three
 * counters. Field initialisers create the cards and counters, and the constructor turns each
 * counter into a button that passes its number to ClickButton. The help balloon hangs inside the
 * bubble node, so placing or showing that node carries the balloon with it.
 */
namespace Moonrest.Game;

public sealed partial class Creative
{
    /// <summary>
    /// The menu and wall heights equal those in Cook's layout, so both pages divide the screen at
    /// the same height.
    /// </summary>
    const float TOP_MENU_Y = 50, BOTTOM_MENU_Y = 200, TOP_Y = 540, LIST_WIDTH = 350, LIST_HEIGHT = 502;
    const float CounterSpacing = 240;

    static readonly Grid Cards = new(Columns: 3, LIST_WIDTH, LIST_HEIGHT, Top: -20);

    /// <summary>
    /// A card's position in the array is also its item index and its cell in the grid.
    /// </summary>
    public readonly ArtifactList[] listArtifact =
        [.. Enumerable.Range(0, ArtifactData.Items).Select(i => new ArtifactList(i).Docked(Anchor.Top).At(Cards[i]))];

    /// <summary>Coins, bells and reds.</summary>
    public readonly Button[] buttonCounters;

    public readonly HelpBubble buttonBubble;

    readonly Counter[] counters =
        [.. new[] { Icons.Coin, Icons.Bell, Icons.Red }.Select(icon => new Counter(icon, 200, trailing: 16))];
    readonly Node bubble = new Node().Anchored(Anchor.Top).Hidden();

    public Creative()
    {
        // Subtracting 1 centres the row: the three buttons stand at -240, 0 and 240.
        buttonCounters = [.. counters.Select((counter, i) => new ButtonClick(() => ClickButton(i), bSmall: true)
            .Anchored(Anchor.Bottom).Sized(220, 90).At((i - 1) * CounterSpacing, 30).Showing(counter))];

        // The balloon hangs up and to the left of its place, so that its tail meets the counter.
        buttonBubble = new HelpBubble(HideBubble, headed: true).At(-140, 130);

        var top = new Node().Docked(Anchor.Top).Sized(Screen.CanvasWidth, TOP_Y).At(0, -(Data.safeAreaTopY + TOP_MENU_Y))
            .With(new Picture("Sprite/Lab/wall").Docked(Anchor.Bottom), Keeper(0, x: -330), Keeper(1, x: 340))
            .With(buttonCounters);
        var scroll = new ScrollView()
            .Stretched(top: Data.safeAreaTopY + TOP_Y + TOP_MENU_Y, bottom: Layout.BottomInset + BOTTOM_MENU_Y);
        // The height comes from the same grid that places the cards, with 40 to spare below, so it
        // follows a change in the number of items.
        scroll.Content.With(listArtifact).Height = Cards.HeightOf(ArtifactData.Items) + 40;
        this.Stretched().Blocking().Add(Theme.Night(), scroll, top, bubble.With(buttonBubble));
    }

    public static string KeeperSprite(int keeper) => $"Sprite/Lab/keeper_{keeper}";

    /// <summary>
    /// The keepers get 1.4 and 1.7 here, so that they do not pulse in step.
    /// </summary>
    static Picture Keeper(int keeper, float x) =>
        new Picture(KeeperSprite(keeper)).Docked(Anchor.Bottom).At(x, 60).Scaled(0.85f).Pulse(0.87f, 1.4f + 0.3f * keeper, 1.4f);
}
