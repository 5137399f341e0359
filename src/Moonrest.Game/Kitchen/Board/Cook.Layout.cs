/*
 * Builds the kitchen page's nodes and fixes where they stand. Field initialisers make the parts,
 * and the constructor wires the buttons to their handlers and hangs everything under two areas:
 * top, with the chef and the fridge, and main, with the table, the slots, the bin and the cook
 * button. The other parts of the class then switch, fill and move these nodes but do not rebuild
 * them.
 */
namespace Moonrest.Game;

public sealed partial class Cook
{
    /// <summary>
    /// top is TOP_Y high and hangs TOP_MENU_Y below the safe area; main starts at the sum of the
    /// three, so the two areas meet without a gap.
    /// </summary>
    const float TOP_MENU_Y = 50, BOTTOM_MENU_Y = 200, TOP_Y = 540;
    /// <summary>
    /// Aim lifts the bin from TrashY to TrashHoverY while a held food is over it.
    /// </summary>
    const float TrashX = 120, TrashY = 110, TrashHoverY = 140;

    /// <summary>In the order in which the slots open: the inner four first.</summary>
    static readonly Vector2[] listDishPos =
    [
        new(-120, 240), new(120, 240), new(-120, 0), new(120, 0), new(360, 240), new(-360, 240),
        new(360, 0), new(-360, 0), new(120, -240), new(-120, -240), new(360, -240), new(-360, -240),
    ];

    /// <summary>
    /// A slot's place in this array is its dishIndex, which also indexes listDishPos and
    /// Kitchen.dishFoodIndex, so the order must stay the same in all three.
    /// </summary>
    public readonly DishList[] listDish;
    public readonly Button buttonChef, buttonFridge;
    public readonly TextButton buttonCook;
    public readonly AdButton buttonAD;
    public readonly Picture trash = new Picture("Sprite/Kitchen/trash").Anchored(Anchor.BottomLeft).At(TrashX, TrashY);
    public readonly TimePill timeBox = new TimePill(height: 48).Anchored(Anchor.Bottom).At(0, 32).Hidden();
    public readonly Node newFood = Theme.NewMark().At(-95, 0).Bob(90, 100, 0.3f);

    /// <summary>
    /// The safe area is read once, as the page is built, so it has to be known before a Cook is
    /// created.
    /// </summary>
    readonly Node top =
        new Node().Docked(Anchor.Top).Sized(Screen.CanvasWidth, TOP_Y).At(0, -(Data.safeAreaTopY + TOP_MENU_Y));
    readonly Node main = new Node()
        .Stretched(top: Data.safeAreaTopY + TOP_Y + TOP_MENU_Y, bottom: Layout.BottomInset + BOTTOM_MENU_Y);

    /// <summary>Stands still while the bin hops, so that a pointer at its edge does not make it flutter.</summary>
    public readonly Node trashArea = new Node().Anchored(Anchor.BottomLeft).At(TrashX, TrashY).Sized(180, 200).Blocking();

    readonly Rig aniChef = new Rig("Animation/chef", loop: "npc").Anchored(Anchor.Bottom).Scaled(0.95f);
    readonly Rig aniEffect = Theme.Effect("Animation/food_on").Ordered(2);
    readonly Node chefSign = Sign("Chef"), fridgeSign = Sign("Fridge");
    readonly Node orderContent = new Node().Anchored(Anchor.Top).Sized(Screen.CanvasWidth, 0).At(0, 22).Ordered(2);
    readonly Label textOrderWait = Theme.InkText(width: 250, height: 90, size: 30);
    readonly Picture orderWaitBubble = GameManager.WaveBubble(Theme.Balloon(290, 120, tailX: -100).At(115, 90));

    public Cook()
    {
        listDish = [.. listDishPos.Select((position, i) => new DishList(this, i).At(position))];
        buttonChef = new ButtonClick(ClickChef).Docked(Anchor.Bottom).Sized(280, 360).At(-170, 48).Showing(aniChef, chefSign);
        buttonFridge = new ButtonClick(ClickFridge).Docked(Anchor.Bottom).Sized(240, 330).At(400, 48)
            .Showing(new Picture("Sprite/Kitchen/fridge").Docked(Anchor.Bottom).Scaled(0.92f), fridgeSign, newFood);
        buttonCook = Theme.Button(Tone.Mint, null, ClickCook, 400, 120, "Sprite/Kitchen/pot").Anchored(Anchor.Bottom).At(0, 116);
        // The lambda hands over a reference to the saved time, not a copy, and looks Kitchen up at
        // each call.
        buttonAD = new AdButton(ClockAD, () => ref Kitchen.strPlusFoodADTime, AdWaitText, width: 300)
            .Anchored(Anchor.Bottom).At(372, 116).Hidden();

        top.Add(new Picture("Sprite/Kitchen/wall").Docked(Anchor.Bottom), buttonChef, buttonFridge);
        top.Add(orderWaitBubble.With(textOrderWait));
        main.Add(new Picture("Sprite/Kitchen/table").Docked(Anchor.Top), OrderRail(), orderContent);
        // The bin is two nodes: trash is the picture that moves, trashArea is what Hold compares
        // with the hit under the pointer.
        main.With(listDish).Add(trash, trashArea, buttonCook, timeBox, buttonAD, aniEffect);
        this.Stretched().Blocking().Add(Theme.Night(), top, main);
    }

    /// <summary>
    /// The cook button is made without a caption because ShowStock writes the stock and the
    /// capacity into it.
    /// </summary>
    Label textMax => buttonCook.Caption;

    static Node OrderRail() => new Picture("Sprite/Kitchen/order_board").Docked(Anchor.Top)
        .With(Theme.Heading(Text("Order"), width: 280, size: 48).Colored(Palette.Lamp));

    /// <summary>A name plate whose arrow hops now and then, to say that the picture above is a button.</summary>
    static Node Sign(string textKey)
    {
        var arrow = Theme.Icon(Icons.Arrow, 38).Colored(Palette.Mint).At(-66, -4).Set(icon => icon.Rotation = 90);
        var hops = arrow.Tween();
        // Three hops of one second each, half out and half back, come before the three-second
        // rest. Each hop takes the arrow from -4 to 6 and returns it to -4.
        for (var i = 0; i < 3; i++)
            hops.Then().MoveYTo(arrow.Y + 10, 0.5f, Ease.Linear).Then().MoveYTo(arrow.Y, 0.5f, Ease.Linear);
        hops.Wait(3).Loop(backAndForth: true);
        return Theme.Pill(196, 54).Anchored(Anchor.Bottom).At(0, 16)
            .With(arrow, Theme.Caption(Text(textKey), width: 130).At(20, 0));
    }
}
