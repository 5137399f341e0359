namespace Moonrest.Game;

/// <summary>A spotlight: darkness that closes in on the thing to tap. It holds off every press until it rests.</summary>
public sealed class GuideLayer : Node, IUpdatable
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

    /// <summary>What the light stays on, wherever it walks or scrolls; none for a light on a fixed spot.</summary>
    public Node? Target { get; private set; }

    /// <summary>Keeps the lamps low until the first spotlight opens.</summary>
    public void Darken() => guideBlack.Active = true;

    public void ShowGuideCircle(bool bShow, float scale = 1, float x = 0, float y = 0, float delay = 0)
    {
        showGuide?.Stop();
        Target = null;
        this.Settle().Scaled(WideScale);
        (circle.Active, block.Active) = (false, bShow);
        if (!bShow)
            return;
        Position = new(x, y);
        showGuide = Run(StartShowGuide(scale, delay));
    }

    /// <summary>Opens a spotlight on the node, which it then follows.</summary>
    public void ShowGuideCircle(float scale, Node target, float delay = 0)
    {
        ShowGuideCircle(true, scale, delay: delay);
        Target = target;
        Update(0);
    }

    public void Update(float deltaTime)
    {
        if (Target is { IsShown: true })
            CanvasPosition = Target.CanvasRect.Center;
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
