namespace Moonrest.Game;

public sealed partial class BottomMenuLayer
{
    public bool IsGuideShown => false;
    public void ShowGuideText(bool bShow, GuideType index, bool autoHide = true) { }
    public void SetGoldGuide() { }
    void AddGuide() { }
    void RestartTutorial() { }
}
