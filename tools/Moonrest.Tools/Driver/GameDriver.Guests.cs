namespace Moonrest.Tools;

// A guest's road, walked by taps.
public sealed partial class GameDriver
{
    /// <summary>Brings guests onto the street and invites each, until one heads for the desk.</summary>
    public Ghost InviteGuest()
    {
        while (true)
        {
            Guests.ShowGhost(bAddGhost: true);
            var guest = Guests.listGhost[^1];
            guest.HideBubble();
            guest.ClickGhost();
            if (guest.stateGhost == GhostState.EnterFront)
                return guest;
        }
    }

    /// <summary>Waits for the guest to show that bubble, and taps it.</summary>
    public void Answer(Ghost guest, BubbleType bubble, int times = 1)
    {
        AdvanceUntil(() => guest.stateBubble == bubble);
        if (!CanTap(guest.buttonBubble))
            ScrollTo(guest);
        Tap(guest.buttonBubble, times);
    }

    /// <summary>Takes a new guest past an unstaffed desk and elevator, and waits until it stays on a floor.</summary>
    public Ghost CheckInGuest()
    {
        var guest = InviteGuest();
        Answer(guest, BubbleType.CheckIn);
        Answer(guest, BubbleType.Up);
        AdvanceUntil(() => guest.stateGhost == GhostState.EnterRoom);
        return guest;
    }
}
