namespace Moonrest.Game;

public sealed partial class PopupLevelUp() : PopupBasic(PopupType.LevelUp, size: (870, 600))
{
}
