namespace Moonrest.Game;

public sealed partial class PopupRebuildInfo() : PopupBasic(PopupType.RebuildInfo, size: (870, 600))
{
}
