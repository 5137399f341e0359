/*
 * Opens for one food, handed over as the popup's first index, and fills its picture and texts from
 * that number. While a reward waits, the reward button takes the place of the OK button. Claiming
 * it records the claim, starts the gem effect, updates the fridge and the kitchen, and closes the
 * popup shortly after.
 */
namespace Moonrest.Game;

/// <summary>Tells a food's story, and pays the reward for discovering it. Its first argument is the food.</summary>
public sealed class PopupFoodInfo : PopupBasic
{
    static readonly Vector2 RewardStart = new(-37, -430);

    public readonly TextButton buttonReward, buttonOk;

    readonly Picture imageFood = new();
    readonly Label textGrade = Theme.Heading(width: 700, size: 44).Colored(Palette.Gold).At(0, -110);
    readonly Label textDesc = Theme.Body(width: 700, height: 150).At(0, -245);

    public PopupFoodInfo() : base(PopupType.FoodInfo, size: (870, 1080)) => Panel.Add(
        Theme.Well(770, 500).At(0, 195).With(
            Theme.Rays(440).Faded(0.6f),
            new Node().Scaled(1.9f).At(0, -195).With(new Picture("Sprite/Kitchen/dish").At(0, 48), imageFood)),
        textGrade,
        Theme.Well(770, 180).At(textDesc.Position),
        textDesc,
        buttonReward = Theme.Button(Tone.Mint, Text("GetReward"), ClickReward, 400, 124, Icons.Gem).WithPrice().InButtonRow(),
        buttonOk = new ButtonOk(ClickClose).InButtonRow());

    int Food => index_0;

    public static void Open(int food) => Popups.ShowPopup(PopupType.FoodInfo, index0: food);

    public override void RefreshPopup()
    {
        imageFood.Sprite = Foods.SpriteOf(Food);
        // Needs the new sprite's height, so the sprite is set first. Half the height plus 30 lifts
        // taller pictures further, 100 to 80 and 200 to 130, so that they share one base line.
        imageFood.Y = imageFood.Height * 0.5f + 30;
        (Title, textDesc.Text, textGrade.Text) = (Text("FoodName", Food), Text("FoodText", Food), Foods.GradeText(Food));
        buttonReward.Detail.Text = $"{Foods.Reward(Food)}";
        buttonReward.Active = Foods.HasReward(Food);
        buttonOk.Active = !buttonReward.Active;
    }

    void ClickReward()
    {
        // The claim is stored before the effect starts, and from then on the food counts as
        // claimed wherever it is read.
        Data.cookData.foodOpenReward[Food] = Foods.RewardClaimed;
        Data.SaveCookData();
        var gems = Foods.Reward(Food);
        Hub.ShowGetRewardEffect(RewardKind.Gem, RewardStart, gems, gems, GetGemType.NewFood);
        // The popup stays open for another half second, in which a second press must not pay
        // again.
        buttonReward.Active = false;
        Popups.Get<PopupFridge>().RefreshPopup();
        Hub.cook.RefreshNewFood();
        CloseAfter(0.5f);
    }
}
