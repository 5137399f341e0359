namespace Moonrest.Game;

public sealed partial class PopupGoldCatAD() : PopupBasic(PopupType.GoldCat, size: (870, 600))
{
    public bool bClose;
    public void GetAdReward() { }
}
