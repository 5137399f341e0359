namespace Moonrest.Game;

/// <summary>One thing that a hotel level brings. The value is the index of its text.</summary>
public enum LevelUpLine
{
    NewMenu, ThreeCards, OneCard, Bells, Reds, CookRefill, MiniGameRefill, KitchenGrows, NewItem, NewGuest,
}

public static class LevelUpLines
{
    public static IEnumerable<LevelUpLine> At(int level)
    {
        if (level is 3 or (>= 5 and <= 8))
            yield return LevelUpLine.NewMenu;
        if (level >= 3)
            yield return level <= 5 ? LevelUpLine.ThreeCards : LevelUpLine.OneCard;
        if (level == 8)
            yield return LevelUpLine.Bells;
        if (level == 7)
            yield return LevelUpLine.Reds;
        if (level > 5)
            yield return LevelUpLine.CookRefill;
        if (level > OpenLevel.MiniGame)
            yield return LevelUpLine.MiniGameRefill;
        if (level is >= 8 and <= 38 && level % 3 == 0)
            yield return LevelUpLine.KitchenGrows;
        foreach (var item in Enum.GetValues<Item>())
        {
            if (ItemMaking.OpenLevel((int)item) == level)
                yield return LevelUpLine.NewItem;
        }
        if (level is >= 2 and <= GhostData.Kinds)
            yield return LevelUpLine.NewGuest;
    }

    /// <summary>The goods that the line stands for, if any.</summary>
    public static (RewardKind Kind, int Amount)? Gift(this LevelUpLine line) => line switch
    {
        LevelUpLine.ThreeCards => (RewardKind.ManagerCard, 3),
        LevelUpLine.OneCard => (RewardKind.ManagerCard, 1),
        LevelUpLine.Bells => (RewardKind.Bell, 3),
        LevelUpLine.Reds => (RewardKind.Red, 3),
        _ => null,
    };
}
