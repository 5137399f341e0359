namespace Moonrest.Game;

public sealed partial class PopupUpgrade() : PopupBasic(PopupType.Upgrade, size: (870, 600))
{
}
