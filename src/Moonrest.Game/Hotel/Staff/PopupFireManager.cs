namespace Moonrest.Game;

public sealed partial class PopupFireManager() : PopupBasic(PopupType.FireManager, size: (870, 600))
{
}
