/*
 * Gives sprite paths for icons by name, by reward kind or by menu page. The two lookups rest on
 * the numeric values of their enums, so reordering either enum changes which picture appears.
 */
namespace Moonrest.Game;

public static class Icons
{
    public const string Gold = "Sprite/Icon/icon_gold";
    public const string Gem = "Sprite/Icon/icon_gem";
    public const string ManagerCard = "Sprite/Icon/icon_ticket";
    public const string Coin = "Sprite/Icon/icon_coin";
    public const string Bell = "Sprite/Icon/icon_bell";
    public const string Red = "Sprite/Icon/icon_pomegranate";
    public const string Material = "Sprite/Icon/icon_brick";
    public const string Stamp = "Sprite/Icon/icon_stamp";
    public const string Advert = "Sprite/Icon/icon_ad";
    public const string Trophy = "Sprite/Icon/icon_trophy";
    public const string Guest = "Sprite/Icon/icon_guest";
    public const string Clock = "Sprite/Icon/icon_clock";
    public const string Lock = "Sprite/Icon/icon_lock";
    public const string Check = "Sprite/Icon/icon_check";
    public const string Help = "Sprite/Icon/icon_help";
    public const string Arrow = "Sprite/Icon/icon_arrow";

    /// <summary>
    /// Stands in the order of RewardKind's values: 0 gives Gem and 6 gives Material. A kind outside
    /// 0 to 6 throws.
    /// </summary>
    static readonly string[] Rewards = [Gem, ManagerCard, Coin, Bell, Red, Gold, Material];

    public static string Of(RewardKind kind) => Rewards[(int)kind];

    /// <summary>
    /// A page whose value is 2 reads "Sprite/Menu/page_2".
    /// </summary>
    public static string Of(Page page) => $"Sprite/Menu/page_{(int)page}";
}
