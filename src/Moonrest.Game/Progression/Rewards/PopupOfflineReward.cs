namespace Moonrest.Game;

public sealed partial class PopupOfflineReward() : PopupBasic(PopupType.OfflineReward, size: (870, 600))
{
    public bool bClose;
    public void GetAdReward() { }
}
