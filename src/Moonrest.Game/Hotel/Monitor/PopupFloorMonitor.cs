namespace Moonrest.Game;

public sealed partial class PopupFloorMonitor() : PopupBasic(PopupType.FloorMonitor, size: (870, 600))
{
    public void RefreshInfoText(int type, bool bBold) { }
}
