namespace Moonrest.Game;

public sealed partial class PopupManagerInfo() : PopupBasic(PopupType.ManagerInfo, size: (870, 600))
{
}
