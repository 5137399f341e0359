namespace Moonrest.Game;

public sealed partial class PopupSuperManager() : PopupBasic(PopupType.SuperManager, size: (870, 600))
{
}
