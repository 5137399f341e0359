namespace Moonrest.Game;

public sealed partial class PopupGhostInfo() : PopupBasic(PopupType.GhostInfo, size: (870, 600))
{
}
