namespace Moonrest.Tools;

/// <summary>One thing that the bot does. It may read anything to decide, but acts only through its <see cref="Hand"/>.</summary>
abstract class Activity(Hand hand)
{
    protected Hand Hand => hand;

    /// <summary>Seconds for which it leaves the others their turn after it was done.</summary>
    public virtual float Rest => 0;

    public abstract bool IsDue { get; }

    /// <summary>Gems beyond what the next grade will cost.</summary>
    protected static long SpareGems => Data.GemTotal() - Hub.upgradeNeedGem;

    /// <summary>The unfinished missions that the player can see.</summary>
    protected static IEnumerable<MissionClass> OpenMissions =>
        Hub.mission.listMissionSet.Select(card => card.data).Where(mission => !mission.bClear);

    /// <summary>Answers whether it got anything done. It may leave any page or popup open.</summary>
    public abstract bool Do();

    protected static bool Wants(params MissionType[] types) => OpenMissions.Any(mission => types.Contains(mission.type));

    protected static bool IsAdvertReady(string lastWatched) => AdCooldown.SecondsLeft(ref lastWatched) == 0;

    protected bool TapInHotel(Node? control) => hand.Open(Page.Hotel) && hand.Tap(control);

    protected bool ConfirmPurchase() => hand.TapNext(Popups.Get<PopupNormalBuyGem>().buttonBuy);

    protected bool ConfirmAdvert() => hand.Watch(Popups.Get<PopupNormalAD>().buttonAD);
}
