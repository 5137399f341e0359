namespace Moonrest.Game;

// The row of orders. They are never saved, and new ones come only while the page is shown.
public sealed partial class Cook
{
    /// <summary>The later states of <see cref="CookData.foodOrderState"/>.</summary>
    public const int OrderGuideDue = 1, OrdersRunning = 2;

    const int MostOrders = 3;
    const float SecondsBetweenOrders = 3, OrderSpacing = 360;

    /// <summary>The cards on show, oldest first.</summary>
    public readonly List<OrderList> listOrder = [];

    Routine? checkOrder, guideOrder;

    public void ShowGuideOrder() => Restart(ref guideOrder, StartGuideOrder());

    public void SetCheckOrder()
    {
        if (Kitchen.foodOrderState == OrdersRunning)
            Restart(ref checkOrder, StartCheckOrder());
    }

    /// <summary>One second has passed, on this page or any other.</summary>
    public void CheckOrderTime()
    {
        // Backwards, because a card that runs out leaves the list.
        for (var i = listOrder.Count - 1; i >= 0; i--)
            listOrder[i].CountDown();
    }

    internal void Withdraw(OrderList card)
    {
        listOrder.Remove(card);
        CheckOrderPos();
        CheckOrderNum();
    }

    static IEnumerable<Wait> StartGuideOrder()
    {
        yield return Wait.Seconds(1);
        Hub.bottomMenuLayer.ShowGuideText(true, GuideType.Order);
    }

    IEnumerable<Wait> StartCheckOrder()
    {
        while (true)
        {
            yield return Wait.Seconds(SecondsBetweenOrders);
            CheckOrder();
        }
    }

    void CheckOrder()
    {
        if (listOrder.Count < MostOrders)
            CreateOrderList();
    }

    void CreateOrderList()
    {
        var card = new OrderList(this, Order.Draw()).At(Screen.CanvasWidth, -120);
        orderContent.Add(card);
        listOrder.Add(card);
        CheckOrderPos();
    }

    void CheckOrderPos()
    {
        foreach (var (place, card) in listOrder.Index())
            card.Tween().Wait(0.5f).MoveXTo(Grid.InRow(place, MostOrders, OrderSpacing), 0.5f);
        ShowWaitBubble();
    }

    void CheckOrderNum() => listOrder.ForEach(static card => card.CheckFoodNum());

    void ShowWaitBubble()
    {
        orderWaitBubble.Active = listOrder.Count < MostOrders;
        textOrderWait.Text = Text("CookWait", listOrder.Count > 0 ? 1 : 0);
    }
}
