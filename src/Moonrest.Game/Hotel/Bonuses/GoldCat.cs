namespace Moonrest.Game;

public sealed partial class GoldCat : Node
{
    public void ShowGoldCat(bool bShow) { }
}
