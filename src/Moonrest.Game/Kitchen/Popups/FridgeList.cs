/*
 * Shows a food as unknown, known, or known with a reward to collect. The constructor fixes the
 * food and its picture, and SetNum switches the parts whenever the stock is read again. A press
 * opens the food's story, where the reward is paid.
 */
namespace Moonrest.Game;

/// <summary>One food's cell in the fridge.</summary>
public sealed class FridgeList : ButtonClick
{
    readonly int index;
    readonly Picture background = new Picture().Stretched();
    readonly Picture food;
    readonly Label qMark = Theme.Heading("?", size: 96).Colored(Palette.Muted);
    readonly Label text = Theme.Caption(width: 150, size: 30);
    readonly Box count = Theme.Pill(168, 42).Anchored(Anchor.Bottom).At(0, 34);
    readonly Node reward;

    public FridgeList(int index)
    {
        (this.index, OnClick) = (index, ClickButton);
        food = new Picture(Foods.SpriteOf(index)).Docked(Anchor.Bottom).Scaled(0.78f).At(0, 56);
        reward = Theme.Pill(140, 48).Anchored(Anchor.Top).At(0, -12).Pulse(1.08f, 0.5f, 0.5f)
            .With(Theme.Icon(Icons.Gem, 42).At(-44, 0), Theme.Caption($"+{Foods.Reward(index)}", width: 84, size: 30).At(20, 0));
        this.Sized(212, 212).Showing(background, food, qMark, count.With(text), reward);
    }

    /// <summary>The first food is not counted: there is always more of it.</summary>
    public void SetNum(int num)
    {
        // A negative number marks a food not yet discovered, while 0 is a known food that has run
        // out, which only mutes its text.
        var isKnown = index == 0 || num >= 0;
        Interactable = food.Active = count.Active = isKnown;
        qMark.Active = !isKnown;
        reward.Active = isKnown && Foods.HasReward(index);
        text.Text = index == 0 ? Text("FridgeUnlimited") : $"{num}{Text("Number")}";
        text.Color = index > 0 && num == 0 ? Palette.Muted : Color.White;
        // Reads reward.Active, so it has to follow the line that sets it.
        background.Sprite = "Sprite/Collection/item_" + (!isKnown ? "gray" : reward.Active ? "yellow" : "purple");
    }

    void ClickButton() => PopupFoodInfo.Open(index);
}
