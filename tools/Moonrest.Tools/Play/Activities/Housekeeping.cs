namespace Moonrest.Tools;

/// <summary>Goes up the floors that have no manager for it: takes tips and gold piles, and starts the cleaning.</summary>
sealed class Housekeeping(Hand hand) : Activity(hand)
{
    public override float Rest => 10;

    public override bool IsDue => Tower.listFloor.Exists(view => Chore(view) is not null);

    public override bool Do() => Hand.Open(Page.Hotel) && Tower.listFloor.ToList().Count(Tend) > 0;

    static Button? Chore(RoomCommon view) => view switch
    {
        Public { collectGold: > 0 } facility when Data.PostHolder(ManagerType.Gold, view.index) == DataManager.NoManager =>
            facility.goldBubble.Active ? facility.goldBubble : facility.buttonGoldBox,
        Room { AwaitsCleaning: true } room => room.buttonClean,
        _ => Guests.listGhost.Find(guest => guest.floorIndex == view.index && guest.stateBubble == BubbleType.Gold)?.buttonBubble,
    };

    /// <summary>A pile takes two taps: one opens its bubble.</summary>
    bool Tend(RoomCommon view) => Hand.Tap(Chore(view)) && (view is Room || Hand.Tap(Chore(view)));
}
