namespace Moonrest.Game;

public sealed partial class Public(int index) : RoomCommon(index)
{
    public double collectGold;
    public void SetCollectGold(double collect) { }
    public void ShowGoldManager() { }
    public void SetGoldManager() { }
    public void SetGuideArrow() { }
}
