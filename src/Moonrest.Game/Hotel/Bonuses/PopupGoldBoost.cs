namespace Moonrest.Game;

public sealed partial class PopupGoldBoost() : PopupBasic(PopupType.GoldBoost, size: (870, 600))
{
    public bool bClose;
    public void GetGoldBoostReward() { }
}
