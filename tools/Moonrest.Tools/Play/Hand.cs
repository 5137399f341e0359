namespace Moonrest.Tools;

/// <summary>
/// The bot's only way to touch the game: taps, drags and the wheel, at a keen player's speed. The hotel does not stand
/// still meanwhile, so any move may find its control gone or covered; it then answers false.
/// </summary>
public sealed class Hand(GameDriver game)
{
    public const float SecondsPerTap = 0.3f;

    /// <summary>How long a control may take to pop in.</summary>
    const float Patience = 1.5f;

    const float UnitsPerNotch = 230, GlideSeconds = 0.6f;
    const int MostNotches = 12, MostWheelTurns = 8, DragFrames = 3;

    public double Time => game.Stage.Time;

    public static bool Offers(Node? control) => control is { IsShown: true } and not Button { Interactable: false };

    public void Wait(float seconds = SecondsPerTap) => game.Advance(seconds);

    public bool WaitFor(Func<bool> condition, float mostSeconds = Patience)
    {
        for (var end = Time + mostSeconds; !condition(); game.Frame())
        {
            if (Time >= end)
                return false;
        }
        return true;
    }

    /// <summary>Taps the control if it is on offer, scrolling to it if need be.</summary>
    public bool Tap(Node? control, float thenWait = SecondsPerTap)
    {
        if (control is null || !Offers(control) || !Reach(control))
            return false;
        game.Tap(control);
        Wait(thenWait - game.Setup.FrameSeconds);
        return true;
    }

    /// <summary>Taps a control that the last move is about to bring up.</summary>
    public bool TapNext(Node control) => WaitFor(() => game.CanTap(control)) && Tap(control);

    public bool Watch(Button advert) => TapNext(advert) && SitOutAdvert();

    public bool SitOutAdvert()
    {
        game.AdvanceUntil(() => !Ads.IsShowing);
        Wait();
        return true;
    }

    public bool Open(Page page) => IsOn(page) || (Tap(Hub.bottomMenuLayer.Button(page)) && IsOn(page));

    public bool Drag(Node from, Node to)
    {
        if (game.AimAt(from) is not { } start)
            return false;
        game.Drag(start, to.CanvasRect.Center, DragFrames);
        return true;
    }

    static bool IsOn(Page page) => Hub.bottomMenuLayer.selectMenuIndex == page;

    /// <summary>A player waits for what has just popped in to come to rest, which it holds presses off till then.</summary>
    bool Reach(Node control)
    {
        if (game.Stage.HitTest(control.CanvasRect.Center) is PressGuard)
            WaitFor(() => game.CanTap(control));
        for (var turns = 0; !game.CanTap(control); turns++)
        {
            if (turns == MostWheelTurns || !Offers(control) || !WheelTowards(control))
                return false;
        }
        return true;
    }

    /// <summary>False if the wheel cannot help: something lies over the list, or it will go no further.</summary>
    bool WheelTowards(Node control)
    {
        if (control.Closest<ScrollView>() is not { } view)
            return false;
        var (middle, before) = (view.CanvasRect.Center, view.Content.Y);
        var distance = control.CanvasRect.Center.Y - middle.Y;
        var notches = Math.Clamp(MathF.Round(distance / UnitsPerNotch), -MostNotches, MostNotches);
        if (notches == 0 || game.Stage.HitTest(middle)?.Closest<ScrollView>() != view)
            return false;
        game.Stage.Input.QueueWheel(middle, notches);
        Wait(GlideSeconds);
        return view.Content.Y != before;
    }
}
