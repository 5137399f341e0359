/*
 * Takes a guest from arrival to the desk. SetFrontGhost leads to the stairs, and ClimbStairs
 * either turns the guest away or adds it to Guests.listFrontGhost, whose order is the queue's.
 * RefreshWaitFrontPos walks it to a slot and WaitFront runs on arrival, where the head of the list
 * asks for check-in. A manned desk then starts the timer at once; otherwise the guest waits under
 * a bubble until served or out of patience.
 */
namespace Moonrest.Game;

// Up the stairs, through the queue, and checked in.
public sealed partial class Ghost
{
    public const float FrontWaitTime = 30;

    const float WaitGap = 70, StairY = 548, StairRise = 45, FrontY = 1140, HeadX = -20;
    const int StairSteps = 3, LongestQueue = 7, ClaimsBeforeCheckIn = 2;

    float currentFrontWaitTime;

    /// <summary>Walks to a slot of the desk queue; 1 is its head.</summary>
    public void RefreshWaitFrontPos(int posIndex)
    {
        // Slot 1 lies at 1140 - 70 = 1070 and slot 7 at 650. Only the head moves sideways, to
        // HeadX; the others keep their X.
        var slot = new Vector2(posIndex == 1 ? HeadX : X, FrontY - WaitGap * posIndex);
        WalkTo(slot, WalkTime(Math.Abs(Y - slot.Y), normalSpeed)).Then(() => WaitFront(bMove: true));
    }

    /// <summary>Asks for check-in if it heads the queue. <paramref name="bMove"/> is set on reaching a slot.</summary>
    public void WaitFront(bool bMove)
    {
        var isHead = Guests.listFrontGhost.FirstOrDefault() == this;
        if (isHead && (stateGhost == GhostState.WaitFront || (stateGhost == GhostState.EnterFront && bMove)))
            RequestCheckIn();
        else if (stateGhost == GhostState.EnterFront)
            stateGhost = GhostState.WaitFront;
    }

    void SetFrontGhost()
    {
        stateGhost = GhostState.EnterFront;
        ShowBubble(true, BubbleType.Smile);
        After(0.5f, () =>
        {
            HideBubble();
            Face(right: X < 0);
            var stairs = new Vector2(Dice.Float(-20, 20), StairY);
            WalkTo(stairs, WalkTime(DistanceTo(stairs), moveSpeed)).Then(ClimbStairs);
        });
    }

    void ClimbStairs()
    {
        // Checked at the foot of the stairs: with seven in the queue the guest leaves angry, with
        // six it climbs.
        if (Guests.GetFrontGhostCount() >= LongestQueue)
        {
            SetAngryGhost();
            return;
        }
        // A smaller beat is a faster climb, so a higher boost rate shortens it. At beat 1 it takes
        // 0.3 + 3 * 0.5 + 0.3 = 2.1 seconds, with steps at 593, 638 and 683.
        var beat = (Tutorial.GetEndTutorial() ? 1 : TutorialHaste) * moveBasicTimeRate / Hub.GetShopBoostFrontRate();
        var climb = Tween().Wait(0.3f * beat);
        for (var step = 1; step <= StairSteps; step++)
            climb.MoveYTo(StairY + step * StairRise, 0.5f * beat, Ease.OutBack).Then();
        climb.Wait(0.3f * beat).Then(() =>
        {
            // Joins only at the top and before the count is read, so the count includes this guest
            // and is its slot.
            Guests.listFrontGhost.Add(this);
            RefreshWaitFrontPos(Guests.GetFrontGhostCount());
        });
    }

    void RequestCheckIn()
    {
        // Set before the walk, which ends in WaitFront again; a head still in the WaitFront state
        // would ask anew on each arrival.
        stateGhost = GhostState.RequestCheckIn;
        RefreshWaitFrontPos(1);
        if (FrontManager.IsManned(ManagerType.Front))
        {
            StartCheckIn();
        }
        else if (TutorialClaimed(ClaimsBeforeCheckIn))
        {
            ShowBubble(true, BubbleType.CheckIn);
            Hub.bottomMenuLayer.ShowGuideText(true, GuideType.CheckIn);
        }
        else if (Step != GuideType.CheckIn)
        {
            ShowBubble(true, BubbleType.CheckIn);
            // Patience starts afresh with the bubble.
            currentFrontWaitTime = 0;
        }
    }

    void StartCheckIn()
    {
        Lobby.ShowFrontTime(bShow: true, bInit: true);
        AwaitTimer(GhostState.WaitCheckInTime, GuideType.CheckIn);
    }

    void LosePatience(float deltaTime)
    {
        // Time adds up only while a bubble shows and the tutorial is over, because the conditions
        // before it stop the sum from running.
        if (IsBubbleShown && Tutorial.GetEndTutorial() && (currentFrontWaitTime += deltaTime) >= FrontWaitTime)
            StartOverTimeFront();
    }

    void StartOverTimeFront()
    {
        // Removed first, so that the queue no longer holds the leaver at its head when NoFront
        // closes it up.
        Guests.listFrontGhost.Remove(this);
        NoFront();
    }

    /// <summary>Leaves the desk angry, and those behind step up.</summary>
    void NoFront()
    {
        SetAngryGhost();
        Guests.CloseUpQueue(delay: 1);
    }
}
