namespace Moonrest.Game;

/// <summary>The ladder of foods: two alike make the next.</summary>
public static class Foods
{
    public const int None = -1, Last = CookData.Foods - 1;

    /// <summary>The states of <see cref="CookData.foodOpenReward"/>.</summary>
    public const int Undiscovered = -1, RewardWaits = 0, RewardClaimed = 1;

    /// <summary>A row of chances, by food, for each research level.</summary>
    static readonly Lazy<Dictionary<string, double[]>> CookingTable = new(() =>
        JsonTable.Read("Json/FoodResearch", row => row.EnumerateArray().Select(chance => chance.GetDouble()).ToArray()));

    public static string SpriteOf(int food) => $"Sprite/Food/food_{food}";

    public static string GradeText(int food) => Data.GetOrdinalNumber(food + 1) + Text("Grade");

    /// <summary>The gems for discovering it.</summary>
    public static int Reward(int food) => DataLoader.GetIntValue("RewardFood", food);

    public static bool HasReward(int food) => food > 0 && Data.cookData.foodOpenReward[food] == RewardWaits;

    public static double[] Chances(int researchLevel) => CookingTable.Value[$"val{researchLevel - 1}"];
}
