namespace Moonrest.Game;

public sealed partial class Cook : Node
{
    public bool bClose;
    public int GetFoodNum() => 0;
    public bool NotMakeFood() => false;
    public void RefreshCook(bool bInit) { }
    public void PlusCook() { }
    public void SetChefAni() { }
    public void ShowGuideOrder() { }
    public void SetCheckOrder() { }
    public void CheckOrderTime() { }
}
