namespace Moonrest.Game;

public sealed partial class PopupChef() : PopupBasic(PopupType.Chef, size: (870, 600))
{
}
