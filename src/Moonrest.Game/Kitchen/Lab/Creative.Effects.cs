namespace Moonrest.Game;

public sealed partial class Creative
{
    /// <summary>How much an item helps at a grade, in cooks, seconds or percent. An unmade one is shown at grade 1.</summary>
    public static float GetCreativeEffect(int index, int grade)
    {
        var g = grade < 0 ? 1 : grade;
        return (Item)index switch
        {
            Item.CookCapacity or Item.StayTime => g,
            Item.DeskTime or Item.ElevatorTime => (2 * g + 8) / 100f,
            Item.WalkTime or Item.Experience or Item.LevelUpDiscount => 2 * g + 3,
            Item.DeskChance => 0.5f * g + 1.5f,
            Item.CallingGauge => g + 3,
            _ => throw new ArgumentOutOfRangeException(nameof(index)),
        };
    }

    public static string EffectText(int index, int grade) => Text("ItemStatNum", index).Fill(GetCreativeEffect(index, grade));

    public static string ItemSprite(int index) => $"Sprite/Item/item_{index}";
}
