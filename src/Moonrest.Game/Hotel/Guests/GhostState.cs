namespace Moonrest.Game;

/// <summary>Where a guest is on its road from the street to its floor.</summary>
public enum GhostState
{
    /// <summary>Passing by on the street.</summary>
    ShowGround,

    /// <summary>On its way up the stairs to the desk queue.</summary>
    EnterFront,

    /// <summary>Leaving without a stay.</summary>
    Hide,

    /// <summary>In the desk queue, behind its head.</summary>
    WaitFront,
    RequestCheckIn,

    /// <summary>Being checked in: the desk timer runs.</summary>
    WaitCheckInTime,

    /// <summary>Walking to the elevator door or to a chair.</summary>
    MoveElevator,

    /// <summary>At the door or on a chair.</summary>
    WaitElevator,

    /// <summary>The elevator is called: its timer runs.</summary>
    WaitElevatorTime,

    /// <summary>Boarding, riding, and walking into its floor.</summary>
    EnterElevator,

    /// <summary>Staying on its floor.</summary>
    EnterRoom,
}

public enum BubbleType { None = -1, Room, Gift, Angry, Gold, Up, New, Smile, CheckIn, NoRoom, Speed }
