namespace Moonrest.Game;

public sealed class Floor
{
    /// <summary>The types below this one are public facilities, the rest guest rooms.</summary>
    public const int FirstRoomType = 5;
    public const int TypeCount = 10;
    public const int UnbuiltLevel = -1, ClosedLevel = 0;

    public const int LeastPublicCapacity = 10, MostPublicCapacity = 25, LevelsPerExtraGuest = 10;

    public int type;

    /// <summary>A guest room's ordinal among the guest rooms, from 0.</summary>
    public int typeNum;

    /// <summary><see cref="UnbuiltLevel"/>, then <see cref="ClosedLevel"/>, and from 1 the level of an open floor.</summary>
    public int level;

    /// <summary>True while the room is dirty and waits to be cleaned.</summary>
    public bool clean;
    public int rankUpIndex = 1;

    /// <summary>The rank step of the floor's next level-up mission.</summary>
    public int goalLevel = 1;

    public bool IsPublic => type < FirstRoomType;

    public bool IsOpen => level > ClosedLevel;

    /// <summary>The guests that the floor holds once it is open.</summary>
    public int Capacity => IsPublic ? Math.Min(LeastPublicCapacity + level / LevelsPerExtraGuest, MostPublicCapacity) : 1;
}
