namespace Moonrest.Game;

public sealed partial class PopupManagement() : PopupBasic(PopupType.Management, size: (870, 600))
{
    public void GetAdReward() { }
}
