namespace Moonrest.Game;

public sealed partial class PopupManagementAssign() : PopupBasic(PopupType.ManagementAssign, size: (870, 600))
{
}
