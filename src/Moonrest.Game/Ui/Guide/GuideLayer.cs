namespace Moonrest.Game;

/// <summary>A spotlight: darkness that closes in on the thing to tap. It holds off every press until it rests.</summary>
public sealed class GuideLayer : Node
{
    const float WideScale = 5, CloseInSeconds = 1;

    /// <summary>Reaches past every edge of the screen, wherever the spotlight stands.</summary>
    const float Span = 5120;

    readonly Picture circle = new Picture("Sprite/Guide/spotlight").Sized(Span, Span).Hidden();
    readonly Node block = new Node().Sized(Span, Span).Blocking().Hidden();
    readonly Box guideBlack = new Box(Palette.Dim.WithAlpha(0.3f)).Sized(Span, Span).Hidden();
    Routine? showGuide;

    public GuideLayer() => Add(guideBlack, circle, block);

    public bool IsLit => circle.Active;

    /// <summary>Keeps the lamps low until the first spotlight opens.</summary>
    public void Darken() => guideBlack.Active = true;

    public void ShowGuideCircle(bool bShow, float scale = 1, float x = 0, float y = 0, float delay = 0)
    {
        showGuide?.Stop();
        this.Settle().Scaled(WideScale);
        (circle.Active, block.Active) = (false, bShow);
        if (!bShow)
            return;
        Position = new(x, y);
        showGuide = Run(StartShowGuide(scale, delay));
    }

    IEnumerable<Wait> StartShowGuide(float scale, float delay)
    {
        yield return Wait.Seconds(delay);
        (guideBlack.Active, circle.Active) = (false, true);
        Tween().ScaleTo(scale, CloseInSeconds);
        yield return Wait.Seconds(CloseInSeconds);
        block.Active = false;
    }
}
