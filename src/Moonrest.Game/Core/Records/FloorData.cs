namespace Moonrest.Game;

/// <summary>The tower.</summary>
public sealed class FloorData
{
    public int nHaveTotalFloor;

    /// <summary>Public facility kinds owned.</summary>
    public int nHavePublic = 1;

    /// <summary>Guest-room floors in the tower.</summary>
    public int nCanAddRoom;

    /// <summary>How levels are bought: 0 one at a time, 1 up to the next rank goal.</summary>
    public int selectGrade = 1;

    /// <summary>Bottom up: public kinds 0 and 1, the guest rooms, then the other public kinds.</summary>
    public List<Floor> listFloor = [];

    public bool BuysSingleLevels => selectGrade == 0;
}
