namespace Moonrest.Game;

public sealed partial class PopupRebuild() : PopupBasic(PopupType.Rebuild, size: (870, 600))
{
}
