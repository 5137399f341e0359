namespace Moonrest.Game;

public sealed partial class Repair : Node
{
    public void RefreshRepair() { }
    public void GetAdReward() { }
    public bool CheckGradeLevel() => false;
    public bool CheckGradeManager() => false;
    public bool CheckGradeMaterial() => false;
    public bool CheckGradeGem() => false;
}
