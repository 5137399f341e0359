namespace Moonrest.Game;

/// <summary>The shop page: one long list of packages, boosts, goods and gem packs, with a tab for each.</summary>
public sealed partial class Shop : Node, IUpdatable
{
    /// <summary>The player, not a tab, was the last to move the list.</summary>
    bool tabFollowsList;

    public ShopTab selectBottomIndex => (ShopTab)buttonBottom.Selected;

    public void RefreshShop(ShopTab tap)
    {
        RefreshText();
        RefreshItemButton();
        RefreshOffers();
        if (tap != ShopTab.Current)
            ClickBottom(tap, 0);
    }

    public void ClickClose() => Hub.bottomMenuLayer.ClickButton(Hub.shopPreIndex > Page.Staff ? Hub.shopPreIndex : Page.Hotel);

    /// <summary>Taking one package may withdraw others, so they are redrawn together.</summary>
    public void RefreshOffers()
    {
        foreach (var row in listPackage.Concat<ShopOffer>(listBoost))
            row.Refresh();
    }

    /// <summary>Flies icons from a point of the list to their counter, and redraws when they land.</summary>
    public void Fly(RewardKind kind, int icons, Vector2 start, Action? landed = null)
    {
        const float ListDrop = 200, FlightSeconds = 1.3f;
        var from = start + new Vector2(0, Layout.SafeTop - ListDrop + content.Y);
        var flight = new RewardFlight(kind, from, CounterOf(kind), icons) { Silent = true };
        flight.Launch(Hub.emptyLayer.Reward);

        // The hub keeps the time, as the player may have left the page by then.
        Hub.After(flight.LastDelay + FlightSeconds, landed + Hub.RefreshShopTop);
    }

    /// <summary>The list glides on after the player lets go, and the lit tab goes with it.</summary>
    public void Update(float deltaTime)
    {
        if (tabFollowsList)
        {
            SetBottomButton(content.Y switch
            {
                < 220 => ShopTab.Packages,
                < 1780 => ShopTab.Boosts,
                < 3590 => ShopTab.Goods,
                _ => ShopTab.Gems,
            });
        }
    }

    void RefreshText()
    {
        var game = Data.gameData;
        foreach (var (counter, amount) in counters.Zip([game.managerCard, game.Coins, game.bell, game.red]))
            counter.Value.Text = $"{amount}";
    }

    void RefreshItemButton() => Array.ForEach(listItem, cell => cell.RefreshButtonBuy());

    void SetBottomButton(ShopTab index)
    {
        if (index != selectBottomIndex)
            buttonBottom.Selected = (int)index;
    }

    void ClickBottom(ShopTab index, float time)
    {
        tabFollowsList = false;
        SetBottomButton(index);
        scrollview.ScrollTo(index switch
        {
            ShopTab.Packages => 0,
            ShopTab.Boosts => BoostsAt,
            ShopTab.Goods => ItemsAt,
            _ => scrollview.Range,
        }, time);
    }

    void OnEndDrag() => tabFollowsList = true;
}
