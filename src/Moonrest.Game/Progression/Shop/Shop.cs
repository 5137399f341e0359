namespace Moonrest.Game;

public sealed partial class Shop : Node
{
    public void RefreshShop(ShopTab tap) { }
    public void ClickClose() { }
}
