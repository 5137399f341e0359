namespace Moonrest.Tools;

/// <summary>Buys a manager card or a coin for gems, when a mission or the next grade waits for nothing else.</summary>
sealed class Shopping(Hand hand) : Activity(hand)
{
    const int OneCard = 0, OneCoin = 2, Price = 10;

    public override float Rest => 5;

    public override bool IsDue => Data.GemTotal() >= Price && (NeedsCard || NeedsCoin);

    static bool NeedsCard =>
        Data.gameData.managerCard == 0 && !IsAdvertReady(Data.gameData.strManagerADTime) && Staffing.MustHire;

    static bool NeedsCoin => Wants(MissionType.ItemUpgrade) && !Crafting.CanRoll;

    public override bool Do() => Hand.Open(Page.Shop) && Hand.Tap(Hub.shop.listItem[NeedsCard ? OneCard : OneCoin].buttonBuy)
        && Hand.TapNext(Hub.shop.buttonClose);
}
