namespace Moonrest.Game;

public sealed partial class PopupStampReward() : PopupBasic(PopupType.StampReward, size: (870, 600))
{
}
