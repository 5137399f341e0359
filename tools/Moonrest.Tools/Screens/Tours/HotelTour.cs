/*
 * Follows one guest from the street through check-in and the elevator to the tip, then photographs
 * vacant posts, crowds at three grades and guests in their stays. Guests move at their own speed,
 * so where a step depends on one, the walk waits for a bubble, state or height instead of a fixed
 * time.
 */
namespace Moonrest.Tools;

sealed class HotelTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(2));
        var guest = Game.InviteGuest();
        Snap("street", after: 0.3f);
        Game.Answer(guest, BubbleType.CheckIn);
        Crowd(4);
        Snap("desk", after: 7);
        Game.AdvanceUntil(() => guest.stateBubble == BubbleType.Up);
        Game.Answer(guest, BubbleType.Up);
        Snap("elevator", after: 4);
        Game.AdvanceUntil(() => guest.stateGhost == GhostState.EnterElevator);
        // The view moves up only once the guest has passed the first floor's height, so that both
        // arrive upstairs together.
        Game.AdvanceUntil(() => guest.Y > TowerLayout.FirstFloorY);
        Tower.MoveUpFloor(bSlow: false);
        Snap("upstairs", after: 1.2f);
        Game.AdvanceUntil(() => guest.stateBubble == BubbleType.Gold);
        Snap("tip");

        Start(Saves.AtLevel(12, grade: 1));
        Guests.ShowGhost(bAddGhost: true);
        Game.Tap(Lobby.buttonSpeaker, times: 9);
        Game.Answer(Game.InviteGuest(), BubbleType.CheckIn);
        Hub.goldCat.ShowGoldCat(true);
        Snap("vacant-posts", after: 4);

        foreach (var grade in new[] { 2, 4, 7 })
        {
            Start(Saves.AtLevel(20, grade).WithStaff());
            // Fourteen waves of three make 42 invitations over at least 70 seconds, which spreads
            // the guests over different stages of their visit.
            for (var wave = 0; wave < 14; wave++)
            {
                Crowd(3);
                Game.Advance(5);
            }
            Snap($"grade-{grade}");
        }

        Start(Saves.AtLevel(20).WithStaff(grade: 3));
        Crowd(7);
        Game.AdvanceUntil(() => Guests.listGhost.Count(other => other.stateGhost == GhostState.EnterRoom) >= 5);
        Tower.GoFloor(0, bFast: true);
        Snap("stays", after: 5);
    }

    void Crowd(int guests)
    {
        for (var i = 0; i < guests; i++)
            Game.InviteGuest();
    }
}
