namespace Moonrest.Game;

/// <summary>The guests met so far.</summary>
public sealed class GhostData
{
    public const int Kinds = 20;

    public int totalVisitGhost;

    /// <summary>Ghost kinds known.</summary>
    public int openGhostNum;

    /// <summary>Visits by ghost kind.</summary>
    public int[] ghostNum = new int[Kinds];

    /// <summary>Whether each kind's discovery reward has been taken.</summary>
    public bool[] getReward = new bool[Kinds];

    /// <summary>Guests entered, by floor type.</summary>
    public int[] enterRoom = new int[Floor.TypeCount];

    public GhostData Reset()
    {
        totalVisitGhost = 0;
        openGhostNum = 1;
        Array.Clear(ghostNum);
        Array.Clear(getReward);
        getReward[0] = true;
        Array.Clear(enterRoom);
        return this;
    }
}
