namespace Moonrest.Game;

public sealed partial class PopupCollection() : PopupBasic(PopupType.Collection, size: (870, 600))
{
}
