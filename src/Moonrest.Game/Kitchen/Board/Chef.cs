namespace Moonrest.Game;

/// <summary>A slot of <see cref="CookData.chefLevel"/>.</summary>
public enum ChefSkill { Research, FoodsPerCook, Stock }

public static class Chef
{
    public const int TopLevel = 20;

    /// <summary>The most of each food that the fridge holds.</summary>
    public static int StockCap => Level(ChefSkill.Stock) + 2;

    public static int Level(ChefSkill skill) => Data.cookData.chefLevel[(int)skill];
}
