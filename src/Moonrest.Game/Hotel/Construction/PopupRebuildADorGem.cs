namespace Moonrest.Game;

public sealed partial class PopupRebuildADorGem() : PopupBasic(PopupType.RebuildADorGem, size: (870, 600))
{
    public bool bShowAD;
    public void GetADRebuildReward() { }
}
