/*
 * Brings a booked guest out of the elevator, walks it to its room and keeps it moving there.
 * UpFloor puts it on the landing and fades it in, then EnterRoom chains the two legs of the walk
 * that end in StayRoom. After that MoveRoom starts itself again after each walk or rest, until
 * HideGhost stops the tweens. RiseWithFloor can cut in at any point of this.
 */
namespace Moonrest.Game;

// The ride and the walks upstairs. Points here are measured from the guest's floor, which may rise at any moment.
public sealed partial class Ghost
{
    const float LandingPause = 1, StepsToDoor = 50;
    const int RestPercent = 10;

    static readonly Vector2 Landing = new(420, 400), Corridor = new(460, 240), Threshold = new(170, 180);
    static readonly Vector2 TutorialSpot = new(120, 140);
    static readonly Rect WanderArea = new(new(-400, 50), new(170, 290));

    bool isUpstairs;

    Vector2 FloorOrigin => new(0, TowerLayout.FloorY(floorIndex));

    /// <summary>A floor was inserted below the one that the guest is booked on.</summary>
    public void RiseWithFloor()
    {
        floorIndex++;
        // A guest still below needs only the new index, as UpFloor reads it on arrival; one that
        // stands upstairs must be lifted too.
        if (isUpstairs)
            Y += TowerLayout.FloorHeight;
        if (stateGhost == GhostState.EnterRoom)
            MoveRoom();
    }

    IEnumerable<Wait> UpFloor()
    {
        if (Step == GuideType.Elevator)
        {
            yield return Wait.Seconds(0.5f);
            Tower.MoveUpFloor(bSlow: false);
        }
        yield return Wait.Seconds(1);

        (Position, isUpstairs) = (FloorOrigin + Landing, true);
        figure.Tween().Wait(0.3f).FadeTo(1, 0.4f);
        var view = Tower.listFloor[floorIndex];
        view.OpenElevator();
        // At full walking time normalSpeed is 0.03, so the door opens after 1 + 50 * 0.03 = 2.5
        // seconds and shuts at 4.5. EnterRoom's walk brings the guest there between about 3 and 4
        // seconds.
        view.Tween().Wait(LandingPause + StepsToDoor * normalSpeed)
            .Then(() => view.OpenDoor(true)).Wait(2).Then(() => view.OpenDoor(false));
        After(LandingPause, EnterRoom);
    }

    void EnterRoom()
    {
        Data.ghostData.enterRoom[roomIndex]++;
        Data.SaveGhostData();
        Hub.RefreshMonotorInfo(MonitorLine.GuestsEntered(roomIndex));
        var pace = Dice.Float(0.8f, 1.2f) * normalSpeed / FrontGhostSpeed;
        WalkOnFloor(Corridor, pace * Vector2.Distance(Landing, Corridor))
            .Then(() => WalkOnFloor(Threshold, pace * Vector2.Distance(Landing, Threshold)).Then(StayRoom));
    }

    /// <summary>Wanders about for as long as it stays.</summary>
    void MoveRoom()
    {
        StopTweens();
        if (Dice.Int(0, 100) < RestPercent)
        {
            Tween().Wait(1).Then(MoveRoom);
            return;
        }
        var spot = IsTutorialStay
            ? TutorialSpot
            : new(Dice.Float(WanderArea.Min.X, WanderArea.Max.X), Dice.Float(WanderArea.Min.Y, WanderArea.Max.Y));
        if (spot.X != X)
            Face(right: spot.X > X);
        WalkOnFloor(spot, DistanceTo(FloorOrigin + spot) * moveSpeed * Dice.Float(0.5f, 2) / 2).Then(MoveRoom);
    }

    /// <summary>
    /// FloorOrigin is read again at every step while the start is kept relative to it, so a walk
    /// under way carries on at the right height when floorIndex changes.
    /// </summary>
    Tween WalkOnFloor(Vector2 point, float seconds)
    {
        var from = Position - FloorOrigin;
        return Tween().Drive(seconds, progress => Position = FloorOrigin + Vector2.Lerp(from, point, progress), Ease.Linear);
    }
}
