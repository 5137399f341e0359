/*
 * Opens the shop on a prepared save and snaps each tab, named by casting its position to ShopTab,
 * then scrolls to one package.
 */
namespace Moonrest.Tools;

sealed class ShopTour : Tour
{
    protected override void Walk()
    {
        Start(Saves.AtLevel(7).WithGems(45).With(data => (data.shopData.buyPackage[1], data.gameData.bell) = (true, 1280)));
        Game.Open(Page.Shop);
        foreach (var tab in Hub.shop.buttonBottom.Tabs.Index())
        {
            Game.Tap(tab.Item);
            Snap($"{(ShopTab)tab.Index}".ToLowerInvariant());
        }
        Game.ScrollTo(Hub.shop.listPackage[3]);
        Snap("all-in-one");
    }
}
