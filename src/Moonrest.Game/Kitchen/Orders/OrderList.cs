/*
 * Shows an order with either its clock or its serve button, depending on whether the fridge can
 * fill it. Cook creates the card and calls CountDown once a second and CheckFoodNum when cards
 * recheck the stock. Serving and running out both end in RemoveOrder, which takes the card off the
 * page's list at once while its picture is still shrinking.
 */
namespace Moonrest.Game;

/// <summary>An order's card. It stays until it is filled from the fridge or its three minutes are up.</summary>
public sealed class OrderList : Picture
{
    const int LifeSeconds = 180;
    const float LineSpacing = 100, HeaderY = 66;

    /// <summary>By the number of lines.</summary>
    static readonly string[] Papers = ["Sprite/Food/bg_menu_white", "Sprite/Food/bg_menu_blue", "Sprite/Food/bg_menu_yellow"];

    public readonly Order order;
    public readonly OrderLine[] lines;
    public readonly Button buttonClear;
    public readonly TimePill imageTime = new TimePill(height: 46).At(0, HeaderY);

    readonly Cook page;
    int time = LifeSeconds;

    /// <summary>
    /// The order must have one to three lines, as any other number falls outside Papers and throws;
    /// two lines get the blue paper. Raising the data's limit on lines needs another paper here.
    /// </summary>
    public OrderList(Cook page, Order order) : base(Papers[order.orderNum - 1])
    {
        (this.page, this.order) = (page, order);
        lines = [.. order.foodIndex.Select((food, i) =>
            new OrderLine(food, order.foodNum[i]).At(Grid.InRow(i, order.orderNum, LineSpacing), -30))];
        buttonClear = Theme.Button(Tone.Mint, Text("OrderServe"), ClickClear, 250, 76, Icons.Gold).At(0, HeaderY + 12);
        this.With(lines).Add(imageTime, buttonClear.Pulse(1.05f, 0.5f, 0.5f));
        ShowTime();
        CheckFoodNum();
    }

    public void CheckFoodNum()
    {
        foreach (var line in lines)
            line.Refresh();
        // A card that can be filled hides its clock, but the time runs on and can still remove it.
        buttonClear.Active = order.CanBeFilled;
        imageTime.Active = !buttonClear.Active;
    }

    /// <summary>
    /// Zero is met just once, because RemoveOrder takes the card out of the list that Cook counts
    /// down.
    /// </summary>
    public void CountDown()
    {
        time--;
        ShowTime();
        if (time == 0)
            RemoveOrder();
    }

    /// <summary>
    /// 180 seconds read 3:00, and 65 read 1:05.
    /// </summary>
    void ShowTime() => imageTime.Text = "{0:0}:{1:00}".FillMinutes(time);

    void ClickClear()
    {
        // A discovery resets a food's stock, which the button may not have heard of yet.
        if (!order.CanBeFilled)
            return;
        // Serve has to come before RemoveOrder, whose Withdraw makes the remaining cards recheck
        // the lowered stock. With 5 of a food and two orders for 3, serving one leaves the other
        // at 2/3 without its button.
        var gold = order.Serve();
        Hub.SetMissionList(MissionType.Order);
        ShowOrderGetGold(GetGoldType.CookFee, gold);
        Hub.AddMonitorInfo(InfoType.InfoOrder);
        RemoveOrder();
    }

    void ShowOrderGetGold(GetGoldType type, double gold)
    {
        // Added to the card's parent, since the card itself is about to shrink and be destroyed.
        // Half the canvas width turns the card's X, counted from the middle, into one from the
        // left edge.
        var label = new GetGold().Anchored(Anchor.TopLeft).At(X + Screen.CanvasWidth / 2, Y + 160);
        Parent!.Add(label);
        Sound.PlaySfx(Sfx.Gold);
        Data.SetGetGold(type, gold);
        label.ShowGetGold(gold);
    }

    void RemoveOrder()
    {
        // The card stays on screen for the 0.3 seconds of shrinking, and a tap in that time must
        // not serve the order again.
        buttonClear.OnClick = null;
        Tween().ScaleTo(0, 0.3f, Ease.InSine).At(1).Call(Destroy);
        page.Withdraw(this);
    }
}
