/*
 * Shows one food's count, which stays empty until the card that owns the line calls Refresh. The
 * stock is read afresh each time, but the label is rewritten only when the shown number changes.
 */
namespace Moonrest.Game;

/// <summary>One food on an order card, with how much of it the fridge has. A tap names its grade.</summary>
public sealed class OrderLine : Button
{
    const float PictureScale = 0.52f;

    readonly int food, need;
    readonly Label textNum = Theme.Caption(width: 80, size: 28);
    readonly Picture gradeBubble;
    /// <summary>
    /// Refresh never yields a negative count, so -1 makes its first call write the label.
    /// </summary>
    int shownHave = -1;

    public OrderLine(int food, int need)
    {
        (this.food, this.need, OnClick) = (food, need, ShowOrderGrade);
        var imageFood = new Picture(Foods.SpriteOf(food)).Scaled(PictureScale).At(0, 26);
        var textGrade = Theme.InkText($" {Foods.GradeText(food)} ", size: 28);
        gradeBubble = Theme.Balloon(textGrade.PreferredWidth + 20, 90)
            .Pivoted(Anchor.Bottom).At(0, imageFood.Height / 2).Ordered(1);
        this.Sized(100, 120).Add(imageFood, Theme.Pill(88, 34).At(0, -40).With(textNum), gradeBubble.Hidden().With(textGrade));
    }

    public void Refresh()
    {
        // Capped at the need: with 3 wanted, a stock of 7 reads 3/3 in mint, and a stock of 1
        // reads 1/3 in white.
        var have = Math.Clamp(Data.cookData.foodHaveNum[food], 0, need);
        if (have != shownHave)
            (shownHave, textNum.Text, textNum.Color) = (have, $"{have}/{need}", have == need ? Palette.Mint : Color.White);
    }

    /// <summary>
    /// Taps are off while the balloon is up, so a second one cannot start another timer.
    /// </summary>
    void ShowOrderGrade()
    {
        (Interactable, gradeBubble.Active) = (false, true);
        Tween().Wait(1).Call(() => (Interactable, gradeBubble.Active) = (true, false));
    }
}
