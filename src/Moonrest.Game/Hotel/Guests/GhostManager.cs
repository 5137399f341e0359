namespace Moonrest.Game;

/// <summary>The guests: their pool, where each of them waits, and what they pay. None of it is saved.</summary>
public sealed partial class GhostManager : Singleton<GhostManager>, IUpdatable
{
    static double PublicRate => DataLoader.GetDoubleValue("PublicPayRate", 0);

    static double RoomRate => DataLoader.GetDoubleValue("RoomPayRate", 0);

    public static readonly Vector2[] SeatChairPos =
    [
        new(450, 945), new(295, 950), new(140, 925), new(455, 770), new(320, 735), new(165, 720),
        new(-125, 925), new(-280, 960), new(-440, 955), new(-150, 720), new(-305, 730), new(-450, 765),
    ];

    /// <summary>Every guest about, in order of arrival.</summary>
    public readonly List<Ghost> listGhost = [];

    /// <summary>The desk queue, the elevator door and the chairs, first come first. A guest is in one of them at most.</summary>
    public readonly List<Ghost> listFrontGhost = [], listElevatorGhost = [], listElevatorSeatGhost = [];

    /// <summary>A chair is taken from the moment a guest heads for it.</summary>
    public readonly bool[] bSeatChair = new bool[SeatChairPos.Length];

    readonly Queue<Ghost> queueGhostPool = [];

    public GhostManager() => this.Anchored(Anchor.Bottom).Ordered(TowerLayout.GuestOrder);

    public bool HasRoomAtDoor => GetElevatorGhostCount() < Hub.GetManagerGhostNum(ManagerType.Elevator);

    public int GetFrontGhostCount() => listFrontGhost.Count;

    public int GetElevatorGhostCount() => listElevatorGhost.Count;

    public int GetElevatorSeatGhostCount() => listElevatorSeatGhost.Count;

    public void Update(float deltaTime)
    {
        BringGuests(deltaTime);
        SortChildrenByDepth();
    }

    public void PutGhostPooling(Ghost ghost)
    {
        listGhost.Remove(ghost);
        listFrontGhost.Remove(ghost);
        listElevatorGhost.Remove(ghost);
        listElevatorSeatGhost.Remove(ghost);
        queueGhostPool.Enqueue(ghost.Hidden());
    }

    public int TakeFreeChair()
    {
        var chair = Dice.Pick([.. Enumerable.Range(0, bSeatChair.Length).Where(i => !bSeatChair[i])]);
        bSeatChair[chair] = true;
        return chair;
    }

    /// <summary>The wait runs here and not on the guest who left, who may be back in the pool before it is over.</summary>
    public void CloseUpQueue(float delay) => After(delay, RefreshAllWaitFrontPos);

    /// <summary>Sends the first guest who stands at the desk or in its queue on to the elevator.</summary>
    public void GoElevator()
    {
        if (listFrontGhost.Find(StandsInQueue) is not { } ghost)
            return;
        listFrontGhost.Remove(ghost);
        ghost.HideBubble();
        ghost.SetMoveElevator();
        Hub.SetMissionList(MissionType.FrontCheckIn);
    }

    /// <summary>Boards a guest who has been booked onto a floor.</summary>
    public IEnumerable<Wait> EnterElevator(Ghost ghost)
    {
        yield return Wait.Seconds(0.3f);
        ghost.ShowGetGold(GetGoldType.Front);
        yield return Wait.Seconds(1.2f);
        ghost.EnterElevator();
    }

    /// <summary>What one guest pays at the desk, or for a stay on a floor at its own level or the one given.</summary>
    public double GetGoldData(GetGoldType type, int floor = -1, int level = -1)
    {
        var gold = Data.RebuildGain;
        if (type is >= GetGoldType.PublicCollect0 and <= GetGoldType.RoomTip4)
        {
            var record = Data.floorData.listFloor[floor];
            var (rate, doublings) = type < GetGoldType.RoomTip0 ? (PublicRate, record.type) : (RoomRate, record.typeNum);
            gold *= (level == -1 ? record.level : level) * rate * Math.Pow(2, record.rankUpIndex - 1 + doublings);
        }
        gold *= DataManager.GradeGoldRate[Data.gameData.grade];
        if (Hub.IsGoldBoosting)
            gold *= Hub.GetGoldBoostRate(bNext: false);
        return gold * Hub.GetGoldShopRate();
    }

    static bool StandsInQueue(Ghost ghost) => ghost.stateGhost is GhostState.WaitFront or GhostState.WaitCheckInTime;

    /// <summary>
    /// Gives each guest in the queue the next slot from the desk. The head who is asking for check-in already stands at
    /// the first and keeps it, so whoever comes next never walks onto it.
    /// </summary>
    void RefreshAllWaitFrontPos()
    {
        var place = 0;
        foreach (var ghost in listFrontGhost)
        {
            if (ghost.stateGhost == GhostState.RequestCheckIn)
                place++;
            else if (StandsInQueue(ghost))
                ghost.RefreshWaitFrontPos(++place);
        }
    }

    Ghost GetGhostPooling()
    {
        if (!queueGhostPool.TryDequeue(out var ghost))
            Add(ghost = new());
        ghost.Active = true;
        listGhost.Add(ghost);
        return ghost;
    }
}
