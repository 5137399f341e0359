namespace Moonrest.Game;

public sealed partial class MissionReward : Node
{
    public void SetList() { }
}
