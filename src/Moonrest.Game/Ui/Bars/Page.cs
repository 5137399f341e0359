namespace Moonrest.Game;

public enum Page { Hotel, Staff, Kitchen, Lab, Upgrade, Map, Shop }

public enum ShopTab { Current = -1, Packages, Boosts, Goods, Gems }

public static class Pages
{
    const float ButtonSpacing = 150;

    /// <summary>Left to right, with the hotel in the middle.</summary>
    static readonly Page[] Order = [Page.Map, Page.Staff, Page.Kitchen, Page.Hotel, Page.Upgrade, Page.Lab, Page.Shop];

    public static float ButtonX(this Page page) => (Array.IndexOf(Order, page) - Order.Length / 2) * ButtonSpacing;

    public static int OpenLevel(this Page page) => page switch
    {
        Page.Staff or Page.Map => 3,
        Page.Kitchen => 5,
        Page.Upgrade => 6,
        Page.Lab => 7,
        _ => 1,
    };

    public static bool IsOpenByLevel(this Page page) => Data.gameData.level >= page.OpenLevel();

    public static string Caption(this Page page) => Text("BottomMenu", (int)page);
}

/// <summary>The hotel levels at which the features without a page of their own open.</summary>
public static class OpenLevel
{
    public const int SuperManager = 3, Monitor = 4, VisitReward = 4, MiniGame = 8;
}

/// <summary>The red dots of the bottom menu.</summary>
public enum Alarm { All = -1, Kitchen, Lab, Upgrade, Map }
