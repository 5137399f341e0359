namespace Moonrest.Engine;

/// <summary>The shape of the game's screen and its safe-area insets, in pixels. It is fixed at launch.</summary>
public readonly record struct Screen(int Width, int Height, int SafeTop = 0, int SafeBottom = 0)
{
    public const float CanvasWidth = 1080;

    /// <summary>Pixels to a canvas unit in the standard window, 540 pixels wide, for which the drawing's budgets are set.</summary>
    public const float StandardDensity = 0.5f;

    public Vector2 CanvasSize => new(CanvasWidth, Height * CanvasWidth / Width);
}
