namespace Moonrest.Game;

public sealed partial class PopupFloorLevelUp() : PopupBasic(PopupType.FloorLevelUp, size: (870, 600))
{
}
