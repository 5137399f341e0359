namespace Moonrest.Game;

public sealed partial class PopupFridge() : PopupBasic(PopupType.Fridge, size: (870, 600))
{
}
