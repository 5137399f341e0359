namespace Moonrest.Game;

public sealed partial class PopupSetting() : PopupBasic(PopupType.Setting, size: (870, 600))
{
}
