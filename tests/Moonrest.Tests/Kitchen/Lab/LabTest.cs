namespace Moonrest.Tests;

/// <summary>Plays on the lab page.</summary>
public abstract class LabTest
{
    protected static Save Hotel => Saves.AtLevel(7);

    protected static ArtifactData Items => Data.artifactData;

    protected static CreativeResult Result => Hub.creativeResult;

    protected static GameDriver Enter(Save save) => GameDriver.StartAt(Page.Lab, save);

    protected static void AwaitResult(GameDriver game) => game.AdvanceUntil(() => Result.buttonOk.IsShown, mostSeconds: 7);

    /// <summary>Taps through every result that waits, and answers how many there were.</summary>
    protected static int DismissResults(GameDriver game)
    {
        var count = 0;
        for (game.Advance(3); Result.IsShown; game.Advance(3), count++)
            game.Tap(Result.buttonOk);
        return count;
    }
}
