namespace Moonrest.Game;

public sealed partial class PopupItemInfo() : PopupBasic(PopupType.ItemInfo, size: (870, 600))
{
    public bool bClose;
    public void GetAdGemReward() { }
    public void GetAdCoinReward() { }
}
