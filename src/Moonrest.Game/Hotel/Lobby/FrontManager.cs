namespace Moonrest.Game;

public sealed partial class FrontManager : Singleton<FrontManager>
{
    public ManagerBoosting managerBoosting = null!;
    public bool bShowFrontTime;
    public void ShowFrontTime(bool bShow, bool bInit) { }
    public void ShowDesk() { }
    public void ShowDeskArrow(bool bShow) { }
    public void ShowFrontManager() { }
    public void FirstShowFrontManager() { }
    public void SetFrontManagerImage(bool bShow, ManagerType type, int index) { }
    public void SetStartEnterManager() { }
    public IEnumerable<Wait> StartFrontUp() => [];
}
