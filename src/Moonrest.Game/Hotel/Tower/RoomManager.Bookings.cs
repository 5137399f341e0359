namespace Moonrest.Game;

// Who is booked where. None of it is saved: after a reload every floor is empty.
public sealed partial class RoomManager
{
    public const int Vacant = -1;
    public const float StayCutPerLevel = 0.1f, ShortestStay = 1;

    const float FirstRoomStay = 20, StayPerRoom = 10, LongestRoomStay = 120;
    static readonly float[] PublicStays = [20, 30, 40, 60, 120];

    /// <summary>By floor: a public floor's number of guests; a guest room's ghost kind, or <see cref="Vacant"/>.</summary>
    public readonly List<int> listFloorGhost = [];

    /// <summary>Whether some floor of this type can take a guest.</summary>
    public bool GetRoomEmpty(int type) => FloorsWithRoom(type).Count > 0;

    /// <summary>Books a guest of that ghost kind and answers its floor. Ask <see cref="GetRoomEmpty"/> first.</summary>
    public int AddRoomCheckIn(int type, int ghostIndex)
    {
        var free = FloorsWithRoom(type);
        if (free.Count == 0)
            return 0;
        var isPublic = type < Floor.FirstRoomType;
        var floor = isPublic ? free[0] : Dice.Pick(free);
        listFloorGhost[floor] = isPublic ? listFloorGhost[floor] + 1 : ghostIndex;
        return floor;
    }

    public void FreePlace(int floor) => listFloorGhost[floor] = Records[floor].IsPublic ? listFloorGhost[floor] - 1 : Vacant;

    /// <summary>The seconds of a stay before levels, managers and items shorten it.</summary>
    public float GetStayRoomTimeStart(int type, int floor) => type < Floor.FirstRoomType
        ? PublicStays[type]
        : Math.Min(FirstRoomStay + StayPerRoom * Records[floor].typeNum, LongestRoomStay);

    /// <summary>The seconds of a stay at the floor's level, not yet held to <see cref="ShortestStay"/>.</summary>
    public float StayAtLevel(int floor) =>
        GetStayRoomTimeStart(Records[floor].type, floor) - StayCutPerLevel * (Records[floor].level - 1);

    List<int> FloorsWithRoom(int type) =>
        [.. Enumerable.Range(0, Records.Count).Where(i => Records[i].type == type && HasRoom(i))];

    bool HasRoom(int index) => Records[index] is { IsOpen: true } floor
        && (floor.IsPublic ? listFloorGhost[index] < floor.Capacity : !floor.clean && listFloorGhost[index] == Vacant);
}
