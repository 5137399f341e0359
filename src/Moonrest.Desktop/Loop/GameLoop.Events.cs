/*
 * Empties SDL's event queue once per turn of the loop and passes what matters to the stage's
 * input, before the frame is run. Mouse positions arrive in window points and are converted to
 * canvas points on the way. A touch runs from Press through the moves to Release, tied together by
 * the touching flag, after echoed clicks are filtered out.
 */
namespace Moonrest.Desktop;

sealed unsafe partial class GameLoop
{
    /// <summary>The left button went down on the canvas and is still held. A press on the bars is no touch.</summary>
    bool touching;

    /// <summary>
    /// It remembers the last click, so it must see left presses and releases in order, even those
    /// on the bars.
    /// </summary>
    readonly ClickEchoes clicks = new();

    static Key? ToKey(SDL_Keycode code) => code switch
    {
        SDL_Keycode.SDLK_ESCAPE or SDL_Keycode.SDLK_AC_BACK => Key.Back,
        SDL_Keycode.SDLK_LEFT => Key.Left,
        SDL_Keycode.SDLK_RIGHT => Key.Right,
        SDL_Keycode.SDLK_C => Key.C,
        SDL_Keycode.SDLK_E => Key.E,
        SDL_Keycode.SDLK_G => Key.G,
        SDL_Keycode.SDLK_U => Key.U,
        _ => null,
    };

    void HandleEvents()
    {
        SDL_Event next;
        while (SDL_PollEvent(&next))
            Handle(next);
    }

    void Handle(in SDL_Event e)
    {
        // The audio device sees each event first, including those ignored below; the stop notice's
        // loop has none.
        audio?.Notice(e);
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                host.Quit();
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                if (clicks.IsNewPress(e.button.timestamp, new(e.button.x, e.button.y)))
                    Press(window.ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION when touching:
                stage.Input.QueueMove(window.ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Release(e.button.timestamp, new(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                stage.Input.QueueWheel(window.ToCanvas(e.wheel.mouse_x, e.wheel.mouse_y), e.wheel.y);
                break;
            // Holding a key down queues it once, as repeats are dropped.
            case SDL_EventType.SDL_EVENT_KEY_DOWN when !e.key.repeat && ToKey(e.key.key) is { } key:
                stage.Input.QueueKey(key);
                break;
        }
    }

    void Release(ulong time, Vector2 point)
    {
        // IsNewRelease must be asked first, even when nothing is touched, because it also ends an
        // echo and records instant clicks.
        if (!clicks.IsNewRelease(time, point) || !touching)
            return;
        // The position is not checked, so a touch dragged onto the bars still ends.
        touching = false;
        stage.Input.QueueRelease(window.ToCanvas(point.X, point.Y));
    }

    void Press(Vector2 point)
    {
        touching = Rect.Around(Vector2.Zero, stage.CanvasSize).Contains(point);
        if (touching)
            stage.Input.QueuePress(point);
    }
}
