namespace Moonrest.Tests;

/// <summary>A hotel that has just earned the mini-game, with the player standing in its lobby.</summary>
public abstract class MiniGameTest : IDisposable
{
    protected GameDriver Game { get; private set; } = null!;

    protected static MiniGameManager Fair => MiniGameManager.instance!;

    protected static MiniGameData Record => Data.miniGameData;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Enter(Action<MiniGameData>? stage = null, Setup? setup = null)
    {
        var save = Saves.AtLevel(OpenLevel.MiniGame).With(data =>
        {
            data.miniGameData.isFirst = false;
            stage?.Invoke(data.miniGameData);
        });
        Game = GameDriver.Start(save, setup);
        Game.EnterMiniGame();
    }

    protected void StartPlay(Action<MiniGameData>? stage = null)
    {
        Enter(stage);
        Game.Tap(Fair.layerMenu.buttonStart);
    }

    /// <summary>Waits for whatever is popping in, then taps.</summary>
    protected void TapSoon(Node control, int times = 1)
    {
        Game.Advance(0.5f);
        Game.Tap(control, times);
    }
}
