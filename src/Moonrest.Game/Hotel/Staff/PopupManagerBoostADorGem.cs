namespace Moonrest.Game;

public sealed partial class PopupManagerBoostADorGem() : PopupBasic(PopupType.ManagerBoostADorGem, size: (870, 600))
{
    public bool bShowAD;
    public void GetAdReward() { }
}
