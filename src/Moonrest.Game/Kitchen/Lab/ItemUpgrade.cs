namespace Moonrest.Game;

public sealed partial class ItemUpgrade : Node
{
    public void SetItemUpgrade(int index, bool bAd) { }
}
