namespace Moonrest.Desktop;

/// <summary>Holds the loop to 60 frames a second by sleeping, whatever the display's own rate.</summary>
sealed class FramePacer
{
    const ulong NanosecondsPerSecond = 1_000_000_000;
    const ulong FrameLength = NanosecondsPerSecond / 60;

    ulong lastFrame = SDL_GetTicksNS(), due;

    /// <summary>Gives the seconds since the frame before.</summary>
    public float WaitForFrame()
    {
        var now = SDL_GetTicksNS();
        if (now < due)
            SDL_DelayNS(due - now);

        // Counting from when the frame was due keeps oversleeping from adding up; a late frame is not caught up on.
        due = Math.Max(due, now) + FrameLength;
        var before = lastFrame;
        lastFrame = SDL_GetTicksNS();
        return (float)(lastFrame - before) / NanosecondsPerSecond;
    }
}
