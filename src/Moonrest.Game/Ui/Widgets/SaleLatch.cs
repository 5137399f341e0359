namespace Moonrest.Game;

/// <summary>
/// Keeps a buying button to what is on screen. A purchase redraws the offer at once, but the player sees the new one
/// only when the frame is drawn, so further taps that land in the same frame buy nothing.
/// </summary>
public struct SaleLatch
{
    long soldInFrame;

    public readonly bool IsOpen => soldInFrame != Stage.Current.Frames;

    public void Sold() => soldInFrame = Stage.Current.Frames;
}
