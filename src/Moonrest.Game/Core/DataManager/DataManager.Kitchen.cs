namespace Moonrest.Game;

public sealed partial class DataManager
{
    static int FirstDishPrice => DataLoader.GetIntValue("PlusDishFirstPrice", 0);

    /// <summary>An item's grade, or 0 while it is not made and so has no effect.</summary>
    public int ItemGrade(Item item) => Math.Max(0, artifactData.grade[(int)item]);

    /// <summary>What the item does for the hotel now; 0 until it is made.</summary>
    public float ItemEffect(Item item) => ItemGrade(item) > 0 ? Creative.GetCreativeEffect((int)item, ItemGrade(item)) : 0;

    /// <summary>The gems that the next dish costs; the price doubles each time.</summary>
    public int GetPlusDishPrice() => FirstDishPrice << (cookData.maxDish - CookData.FirstDishes);

    /// <summary>One of the foods in stock, at random; the first food when there is none.</summary>
    public int GetHaveFoodIndex()
    {
        int[] inStock = [.. Enumerable.Range(0, CookData.Foods).Where(food => cookData.foodHaveNum[food] > 0)];
        return inStock.Length > 0 ? Dice.Pick(inStock) : 0;
    }
}
