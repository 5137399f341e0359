namespace Moonrest.Game;

public sealed partial class PopupVisitReward() : PopupBasic(PopupType.VisitReward, size: (870, 600))
{
    public bool bClose;
    public void GetAdReward() { }
}
