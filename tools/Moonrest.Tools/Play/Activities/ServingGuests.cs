namespace Moonrest.Tools;

/// <summary>Works the lobby: those who ask come first, then the street; spare time goes into calling and hurrying.</summary>
sealed class ServingGuests(Hand hand) : Activity(hand)
{
    /// <summary>More guests than this before the elevator would only wait.</summary>
    const int Crowd = 6;

    public override bool IsDue => true;

    static bool NeedsGuests => Guests.listGhost.Count(guest => guest.floorIndex == Ghost.NoFloor) < Crowd
        || Wants(MissionType.ShowAddGhost, MissionType.GetGift, MissionType.GhostClick);

    public override bool Do() => Hand.Open(Page.Hotel) && (
        TapBubble(BubbleType.New) || TapBubble(BubbleType.Up) || TapBubble(BubbleType.CheckIn) || Invite()
        || (NeedsGuests && Hand.Tap(Lobby.buttonSpeaker)) || TapBubble(BubbleType.Speed));

    bool TapBubble(BubbleType bubble) => Hand.Tap(Guests.listGhost.Find(guest => guest.stateBubble == bubble)?.buttonBubble);

    bool Invite() =>
        Guests.listGhost.FindAll(guest => guest.stateGhost == GhostState.ShowGround).Exists(guest => Hand.Tap(guest.buttonGhost));
}
