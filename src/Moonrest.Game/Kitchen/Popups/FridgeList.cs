namespace Moonrest.Game;

/// <summary>One food's cell in the fridge.</summary>
public sealed class FridgeList : ButtonClick
{
    readonly int index;
    readonly Picture background = new Picture().Stretched();
    readonly Picture food;
    readonly Label qMark = Theme.Heading("?", size: 96).Colored(Palette.Muted);
    readonly Label text = Theme.Caption(width: 180).Anchored(Anchor.Bottom).At(0, 30);
    readonly Node reward;

    public FridgeList(int index)
    {
        (this.index, OnClick) = (index, ClickButton);
        food = new Picture(Foods.SpriteOf(index)).Anchored(Anchor.Bottom).Scaled(0.75f);
        food.Y = food.Height * 0.35f + 40;
        reward = Theme.Pill(140, 48).Anchored(Anchor.Top).At(0, -30).Pulse(1.08f, 0.5f, 0.5f)
            .With(Theme.Icon(Icons.Gem, 42).At(-44, 0), Theme.Caption($"+{Foods.Reward(index)}", width: 84, size: 30).At(20, 0));
        this.Sized(212, 212).Showing(background, food, qMark, text, reward);
    }

    /// <summary>The first food is not counted: there is always more of it.</summary>
    public void SetNum(int num)
    {
        var isKnown = index == 0 || num >= 0;
        Interactable = food.Active = text.Active = isKnown;
        qMark.Active = !isKnown;
        reward.Active = isKnown && Foods.HasReward(index);
        text.Text = index == 0 ? Text("FridgeUnlimited") : $"{num}{Text("Number")}";
        background.Sprite = "Sprite/Collection/item_" + (!isKnown ? "gray" : reward.Active ? "yellow" : "purple");
    }

    void ClickButton() => Popups.ShowPopup(PopupType.FoodInfo, index0: index);
}
