/*
 * Names the main scene's pages and derives each one's place in the button row, opening level and
 * caption. The enum's numeric values index the captions and the menu's buttons, while Order alone
 * decides who stands where, so the two sequences may differ.
 */
namespace Moonrest.Game;

public enum Page { Hotel, Staff, Kitchen, Lab, Upgrade, Map, Shop }

public static class Pages
{
    const float ButtonSpacing = 150;

    /// <summary>Left to right, with the hotel in the middle.</summary>
    static readonly Page[] Order = [Page.Map, Page.Staff, Page.Kitchen, Page.Hotel, Page.Upgrade, Page.Lab, Page.Shop];

    /// <summary>
    /// A page missing from Order would get index -1, a slot before the first.
    /// </summary>
    public static float ButtonX(this Page page) => Grid.InRow(Array.IndexOf(Order, page), Order.Length, ButtonSpacing);

    public static bool IsOpenByLevel(this Page page) => Data.gameData.level >= page.Level();

    /// <summary>The hotel level that opens the page.</summary>
    public static int Level(this Page page) => page switch
    {
        Page.Staff => OpenLevel.Staff,
        Page.Map => OpenLevel.Map,
        Page.Kitchen => OpenLevel.Kitchen,
        Page.Upgrade => OpenLevel.Upgrade,
        Page.Lab => OpenLevel.Lab,
        _ => 1,
    };

    public static string Caption(this Page page) => Text("BottomMenu", (int)page);
}
