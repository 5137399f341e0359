namespace Moonrest.Game;

public sealed partial class GuideLayer : Node
{
    public void ShowGuideCircle(bool bShow, float scale = 1, float x = 0, float y = 0, float delay = 0) { }
}
