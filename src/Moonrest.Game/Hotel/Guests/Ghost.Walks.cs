namespace Moonrest.Game;

// A pace is in seconds per unit; the speeds divide it.
public sealed partial class Ghost
{
    const float FrontGhostSpeed = 6, GiftGhostSpeed = 10, AngryGhostSpeed = 12;
    const float LobbyPace = 0.03f, TutorialHaste = 0.5f;

    /// <summary>The paces in the hotel and on the street.</summary>
    float normalSpeed, moveSpeed;

    /// <summary>What the lab's item multiplies walking times by.</summary>
    float moveBasicTimeRate;

    /// <summary>How far to either side a guest is out of sight.</summary>
    static float OffScreenX => Data.screenWidth / 2 + 100;

    /// <summary>The seconds of a walk below the floors. Each is a little quicker or slower than the last.</summary>
    static float WalkTime(float distance, float pace, float slowest = 1.2f) =>
        distance * (Tutorial.GetEndTutorial() ? Dice.Float(0.8f, slowest) : TutorialHaste) * pace / FrontGhostSpeed
            / Hub.GetShopBoostFrontRate();

    float DistanceTo(Vector2 point) => Vector2.Distance(Position, point);

    Tween WalkTo(Vector2 point, float seconds, Ease ease = Ease.Linear)
    {
        StopTweens();
        return Tween().MoveTo(point, seconds, ease);
    }

    /// <summary>Stops, and shows why it will not stay.</summary>
    void TurnAway(BubbleType reason)
    {
        StopTweens();
        stateGhost = GhostState.Hide;
        ShowBubble(true, reason);
    }

    void Leave(BubbleType reason, bool toRight)
    {
        TurnAway(reason);
        After(0.5f, () => WalkOff(toRight, AngryGhostSpeed));
    }

    void WalkOff(bool toRight, float speed)
    {
        HideBubble();
        Face(toRight);
        var exit = new Vector2(toRight ? OffScreenX : -OffScreenX, Y);
        WalkTo(exit, Dice.Float(0.5f, 2) * moveSpeed * DistanceTo(exit) / speed).Then(HideGhost);
    }
}
