/*
 * Works out what a hotel level brings, as a sequence of lines that PopupLevelUp shows in the order
 * At yields them. Gift gives the goods behind a line, or null where there are none, and the popup
 * takes the amount and icon from it.
 */
namespace Moonrest.Game;

/// <summary>One thing that a hotel level brings. The value is the index of its text.</summary>
public enum LevelUpLine
{
    /// <summary>
    /// The popup casts these to text indexes, so inserting or reordering values means reordering
    /// the texts as well.
    /// </summary>
    NewMenu, ThreeCards, OneCard, Bells, Reds, CookRefill, MiniGameRefill, KitchenGrows, NewItem, NewGuest,
}

public static class LevelUpLines
{
    const int LastThreeCards = 5, RedsLevel = 7, BellsLevel = 8;

    /// <summary>The levels between which a larger kitchen is announced.</summary>
    const int FirstGrowth = 8, LastGrowth = 38, LevelsPerGrowth = 3;

    public static IEnumerable<LevelUpLine> At(int level)
    {
        if (level is OpenLevel.Staff or OpenLevel.Kitchen or OpenLevel.Upgrade or OpenLevel.Lab or OpenLevel.MiniGame)
            yield return LevelUpLine.NewMenu;
        // One or the other, never both: three cards up to level 5, one card from level 6.
        if (level >= OpenLevel.Staff)
            yield return level <= LastThreeCards ? LevelUpLine.ThreeCards : LevelUpLine.OneCard;
        if (level == BellsLevel)
            yield return LevelUpLine.Bells;
        if (level == RedsLevel)
            yield return LevelUpLine.Reds;
        if (level > OpenLevel.Kitchen)
            yield return LevelUpLine.CookRefill;
        if (level > OpenLevel.MiniGame)
            yield return LevelUpLine.MiniGameRefill;
        // Neither bound is a multiple of three, so the growth levels are 9, 12, 15 and so on up to
        // 36.
        if (level is >= FirstGrowth and <= LastGrowth && level % LevelsPerGrowth == 0)
            yield return LevelUpLine.KitchenGrows;
        foreach (var item in Enum.GetValues<Item>())
        {
            // Each matching item adds its own line, so two items opening at one level give two.
            if (ItemMaking.OpenLevel((int)item) == level)
                yield return LevelUpLine.NewItem;
        }
        // Guests start at level 2, so level 1 announces none.
        if (level is >= 2 and <= GhostData.Kinds)
            yield return LevelUpLine.NewGuest;
    }

    /// <summary>The goods that the line stands for, if any.</summary>
    public static (RewardKind Kind, int Amount)? Gift(this LevelUpLine line) => line switch
    {
        LevelUpLine.ThreeCards => (RewardKind.ManagerCard, DataLoader.GetIntValue("LevelUpCards", 0)),
        LevelUpLine.OneCard => (RewardKind.ManagerCard, DataLoader.GetIntValue("LevelUpCards", 1)),
        LevelUpLine.Bells => (RewardKind.Bell, DataLoader.GetIntValue("LevelUpBells", 0)),
        LevelUpLine.Reds => (RewardKind.Red, DataLoader.GetIntValue("LevelUpReds", 0)),
        _ => null,
    };
}
