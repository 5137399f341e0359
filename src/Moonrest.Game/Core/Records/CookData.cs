namespace Moonrest.Game;

/// <summary>The kitchen.</summary>
public sealed class CookData
{
    public const int FirstDishes = 4, MostDishes = 12, Foods = 24;

    /// <summary>Cooks in stock.</summary>
    public int currentFood = 8;

    /// <summary>The time that the refill of cooks counts from.</summary>
    public string strAddFoodTime = "";
    public string strPlusFoodADTime = "";

    /// <summary>The highest food discovered.</summary>
    public int openFoodIndex;
    public int maxDish = FirstDishes;
    public bool bFirstCook = true;
    public bool bFirstTrash = true;

    /// <summary>0 no orders yet, 1 their guide is due, 2 orders run.</summary>
    public int foodOrderState;

    /// <summary>The food on each dish; -1 for an empty one.</summary>
    public int[] dishFoodIndex = [.. Enumerable.Repeat(-1, MostDishes)];

    /// <summary>The stock of each food; -1 for one never made.</summary>
    public int[] foodHaveNum = [.. Enumerable.Repeat(-1, Foods)];

    /// <summary>By food: -1 undiscovered, 0 its reward waits, 1 claimed.</summary>
    public int[] foodOpenReward = [.. Enumerable.Repeat(-1, Foods)];
    public int[] chefLevel = [1, 1, 1];
    public int missionGoalIndex = 1;
}
