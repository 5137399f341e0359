namespace Moonrest.Game;

// The settings for recording promotional videos, and the draws that show off every guest and floor.
public sealed partial class DataManager
{
    /// <summary>The video mode in which the key E plays a desk upgrade, and the one that parades every guest and floor.</summary>
    public const int PvDeskUpgrade = 2, PvParade = 3;

    /// <summary>0 in a player's game.</summary>
    public int pvMode;

    /// <summary>The stage of the game that a developer's launch is seeded with.</summary>
    public int initFirstNum = 2;

    readonly bool[] pvSelectRoom = new bool[Floor.TypeCount], pvSelectGhost = new bool[GhostData.Kinds];

    /// <summary>Every floor type once, and public kinds from then on.</summary>
    public int GetPvSelectRoom() => pvSelectRoom.Contains(false) ? DrawUnmarked(pvSelectRoom) : Dice.Int(0, Floor.FirstRoomType);

    /// <summary>Every ghost kind once before any comes again.</summary>
    public int GetPvSelectGhost()
    {
        if (!pvSelectGhost.Contains(false))
            Array.Clear(pvSelectGhost);
        return DrawUnmarked(pvSelectGhost);
    }

    static int DrawUnmarked(bool[] marks)
    {
        var drawn = Dice.Pick([.. Enumerable.Range(0, marks.Length).Where(i => !marks[i])]);
        marks[drawn] = true;
        return drawn;
    }
}
