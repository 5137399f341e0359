namespace Moonrest.Game;

public sealed partial class PopupFoodInfo() : PopupBasic(PopupType.FoodInfo, size: (870, 600))
{
}
