namespace Moonrest.Desktop;

/// <summary>Runs the stage in the window until a quit is asked for.</summary>
sealed unsafe partial class GameLoop(Stage stage, GameWindow window, DesktopHost host, DesktopClock clock, AudioDevice? audio)
{
    /// <summary>Finding what is under the mouse walks the whole scene, and the cursor need not follow every frame.</summary>
    const int FramesPerCursorCheck = 5;

    /// <summary>A button that covers more of the canvas than this is a backdrop, and gets no hand.</summary>
    const float LargestButtonShare = 0.5f;

    readonly FramePacer pacer = new();
    uint frames;

    public void Run()
    {
        while (!host.QuitRequested && !window.IsLost)
        {
            CrashHandOver.ThrowIfHandedOver();
            if (stage.InBackground)
                SDL_WaitEvent(null);
            var deltaTime = pacer.WaitForFrame();
            clock.NoticeSleep(stage);
            HandleEvents();
            stage.SetBackground(window.IsMinimised);
            audio?.Update(deltaTime);
            if (!stage.InBackground)
                RunFrame(deltaTime);
        }
    }

    void RunFrame(float deltaTime)
    {
        stage.RunFrame(deltaTime);
        window.Present(stage);
        if (frames++ % FramesPerCursorCheck == 0)
            window.ShowHand(window.Pointer is { } point && InvitesClick(stage.HitTest(point)));
    }

    bool InvitesClick(Node? node) =>
        node is Button { Interactable: true, CanvasRect.Size: var size }
        && size.X * size.Y < LargestButtonShare * stage.CanvasSize.X * stage.CanvasSize.Y;
}
