namespace Moonrest.Tools;

/// <summary>Pays for a new floor, hurries the builders, collects their work and opens the room.</summary>
sealed class Building(Hand hand) : Activity(hand)
{
    /// <summary>Gems go into a construction only while it costs at most this share of those to spare.</summary>
    const double GemShare = 0.1;

    public override float Rest => 1;

    public override bool IsDue => Next is not null;

    static PopupRebuildADorGem Hurry => Popups.Get<PopupRebuildADorGem>();

    static bool CanPayGems => Data.GetRebuildGem() <= Math.Max(0, SpareGems) * GemShare;

    static bool CanWatchAdvert => IsAdvertReady(Data.gameData.strRebuildADTime);

    static Button? Next => Tower.listFloor.OfType<Room>().Select(NextIn).FirstOrDefault(Hand.Offers);

    public override bool Do() => TapInHotel(Next) && Popups.Topmost switch
    {
        PopupRebuild offer => Hand.TapNext(offer.buttonBuy),
        PopupRebuildADorGem when Hand.Offers(Hurry.buttonAD.buttonAD) => Hand.Watch(Hurry.buttonAD.buttonAD),
        PopupRebuildADorGem when CanPayGems => Hand.TapNext(Hurry.buttonGem),
        _ => true,
    };

    static Button? NextIn(Room room) => room.site switch
    {
        null => room.buttonOpen,
        { IsReady: true } site => site.buttonRebuildOk,
        { IsCountingDown: true } site => CanWatchAdvert || CanPayGems ? site.buttonRebuildTime : null,
        var site => Data.GoldTotal() >= Data.GetRebuildPrice() ? site.buttonRebuild : null,
    };
}
