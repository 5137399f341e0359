namespace Moonrest.Desktop;

/// <summary>
/// Tells the press and release of a click from a second report of the same click. Under X11 with a window manager, a
/// button is heard from the pointing device and again from the pointer that it drives, and the manager holds the second
/// back while it looks at the press; so a click let go at once, as automation tools and remote desktops send them,
/// arrives twice, a fraction of a millisecond apart. No hand clicks like that: a click let go at once that comes again on
/// the same spot straight after is one click, and anything a person does is passed on as it came.
/// </summary>
public sealed class ClickEchoes
{
    /// <summary>A click held no longer than this was let go at once. Events read in one go differ by less.</summary>
    const ulong InstantNanoseconds = 3_000_000;

    /// <summary>How soon the echo follows, at most: the manager's wait, and a frame's if the two were read apart.</summary>
    const ulong EchoNanoseconds = 25_000_000;

    /// <summary>In window points; an echo comes back where the click was.</summary>
    const float SameSpot = 1;

    ulong pressedAt;
    (ulong At, Vector2 Point)? instantClick;
    bool echoing;

    /// <summary>Whether a press, at SDL's time stamp in nanoseconds, begins a click of its own.</summary>
    public bool IsNewPress(ulong time, Vector2 point)
    {
        echoing = instantClick is var (at, spot) && time - at <= EchoNanoseconds && Vector2.Distance(point, spot) <= SameSpot;
        instantClick = null;
        if (!echoing)
            pressedAt = time;
        return !echoing;
    }

    /// <summary>Whether a release ends a click of its own, rather than the echo of one.</summary>
    public bool IsNewRelease(ulong time, Vector2 point)
    {
        if (echoing)
        {
            echoing = false;
            return false;
        }
        instantClick = time - pressedAt <= InstantNanoseconds ? (time, point) : null;
        return true;
    }
}
