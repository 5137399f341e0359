namespace Moonrest.Game;

public sealed partial class GhostManager : Singleton<GhostManager>
{
    public readonly List<Ghost> listGhost = [], listFrontGhost = [], listElevatorGhost = [], listElevatorSeatGhost = [];
    public int GetFrontGhostCount() => 0;
    public int GetElevatorGhostCount() => 0;
    public int GetElevatorSeatGhostCount() => 0;
    public double GetGoldData(GetGoldType type, int floor = -1, int level = -1) => 0;
    public void ShowGhost(bool bAddGhost) { }
}
