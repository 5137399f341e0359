namespace Moonrest.Game;

/// <summary>What a customer asks for: one to three different foods, and how many of each.</summary>
public sealed record Order(int[] foodIndex, int[] foodNum)
{
    const int FoodsBelowResearch = 3;

    static int MostLines => DataLoader.GetIntValue("OrderMostLines", 0);

    static int LargestAmount => DataLoader.GetIntValue("OrderLargestAmount", 0);

    /// <summary>The gold per food grade and piece is drawn from the lowest rate up to, not including, the limit.</summary>
    static int LowestRate => DataLoader.GetIntValue("OrderGoldRate", 0);

    static int RateLimit => DataLoader.GetIntValue("OrderGoldRate", 1);

    public int orderNum => foodIndex.Length;

    /// <summary>The fridge's stock is never reserved, so two orders may both count on it.</summary>
    public bool CanBeFilled
    {
        get
        {
            for (var i = 0; i < orderNum; i++)
            {
                if (Data.cookData.foodHaveNum[foodIndex[i]] < foodNum[i])
                    return false;
            }
            return true;
        }
    }

    public static Order Draw()
    {
        var highest = Math.Max(1, Data.cookData.openFoodIndex);
        var lines = Dice.Int(1, Math.Min(highest, MostLines) + 1);

        // A range with fewer foods than lines is widened downwards.
        var lowest = Math.Clamp(Chef.Level(ChefSkill.Research) - FoodsBelowResearch, 1, highest - lines + 1);
        var unused = Enumerable.Range(lowest, highest - lowest + 1).ToList();
        var foods = new int[lines];
        for (var i = 0; i < lines; i++)
        {
            foods[i] = Dice.Pick(unused);
            unused.Remove(foods[i]);
        }
        return new(foods, [.. foods.Select(_ => Dice.Int(1, LargestAmount + 1))]);
    }

    /// <summary>Takes the foods out of the fridge, and answers what the customer pays.</summary>
    public double Serve()
    {
        var gold = 0.0;
        foreach (var (food, amount) in foodIndex.Zip(foodNum))
        {
            Data.cookData.foodHaveNum[food] -= amount;
            gold += Data.BonusGoldScale * (Dice.Int(LowestRate, RateLimit) * amount * (food + 1));
        }
        Data.SaveCookData();
        return gold;
    }
}
