namespace Moonrest.Game;

/// <summary>The shop page: one long list of packages, boosts, goods and gem packs, with a tab for each.</summary>
public sealed partial class Shop : Node, IUpdatable
{
    /// <summary>How far the list has scrolled when a section's tab lights up.</summary>
    const float BoostsLitFrom = 220, GoodsLitFrom = 1780, GemsLitFrom = 3590;

    /// <summary>The list's move to the section of the tab that was last chosen.</summary>
    Tween? jump;

    public ShopTab selectBottomIndex => (ShopTab)buttonBottom.Selected;

    /// <summary>On a very tall screen the list ends before the gem packs come near the top.</summary>
    ShopTab SectionInView => content.Y switch
    {
        < BoostsLitFrom => ShopTab.Packages,
        < GoodsLitFrom => ShopTab.Boosts,
        < GemsLitFrom when content.Y < scrollview.Range => ShopTab.Goods,
        _ => ShopTab.Gems,
    };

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

    /// <summary>The lit tab follows a drag, the glide after it and the wheel, but not the sections that a jump passes.</summary>
    public void Update(float deltaTime)
    {
        if (jump is not { IsRunning: true })
            SetBottomButton(SectionInView);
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
        SetBottomButton(index);
        jump = scrollview.ScrollTo(index switch
        {
            ShopTab.Packages => 0,
            ShopTab.Boosts => BoostsAt,
            ShopTab.Goods => ItemsAt,
            _ => scrollview.Range,
        }, time);
    }
}
