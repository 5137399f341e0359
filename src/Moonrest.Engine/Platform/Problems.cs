namespace Moonrest.Engine;

/// <summary>Faults in the content, such as a missing picture. A player's game goes on; a test fails.</summary>
public static class Problems
{
    public static event Action<string>? Reported;

    public static void Report(string problem) => Reported?.Invoke(problem);
}
