namespace Moonrest.Game;

/// <summary>One mission of the current set.</summary>
public sealed class MissionClass
{
    public MissionType type;

    /// <summary>The floor of a floor mission, or the ghost kind that is asked for.</summary>
    public int missionIndex;
    public int maxNum;
    public int currentNum;

    /// <summary>The goal was reached and the card waits to be claimed.</summary>
    public bool bClear;

    public bool NamesFloor => type >= MissionType.RoomEnter;

    public bool IsLevelUp => type is MissionType.RoomLevelUp or MissionType.PublicLevelUp;
}
