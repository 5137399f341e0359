namespace Moonrest.Game;

public enum ManagerGroup { Lobby, Public, Room }

public sealed partial class ManagerBoosting(ManagerGroup managerGroup) : Node
{
    public int floor;
    public readonly Node[] Slots = [.. Enumerable.Range(0, managerGroup == ManagerGroup.Lobby ? 4 : (int)managerGroup).Select(_ => new Node())];
    public void RefreshBoosting(int managerType = -1) { }
}
