using System.CommandLine;

namespace Moonrest.Tools;

/// <summary>Runs seeded trials one after another, and tells how to replay each that fails.</summary>
static class Trials
{
    static readonly TimeSpan LongestTrial = TimeSpan.FromMinutes(3);

    public static Option<int> Number(string name, int usual, string description) =>
        new(name) { HelpName = "N", Description = description, DefaultValueFactory = _ => usual };

    public static Option<int> Seed() => Number("--seed", 1, "The first seed; each further trial takes the next.");

    /// <summary>Answers how many failed. A fault that has been told already gets one line.</summary>
    public static int Run(int firstSeed, int count, Action<int> trial, Func<int, string> replay)
    {
        var told = new HashSet<string>();
        var failures = 0;
        foreach (var seed in Enumerable.Range(firstSeed, count))
        {
            using var watchdog = new Timer(_ => GiveUp(replay(seed)), null, LongestTrial, Timeout.InfiniteTimeSpan);
            try
            {
                trial(seed);
            }
            catch (Exception failure)
            {
                failures++;
                var isNew = told.Add($"{failure.TargetSite} {string.Concat(failure.Message.Where(char.IsLetter))}");
                Console.Error.WriteLine($"FAILED {replay(seed)}: {(isNew ? failure : failure.Message)}");
            }
        }
        return failures;
    }

    public static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new InvalidOperationException(otherwise);
    }

    /// <summary>Lends an empty folder for the length of the work.</summary>
    public static void InScratchFolder(Action<string> work)
    {
        var folder = Directory.CreateTempSubdirectory("moonrest");
        try
        {
            work(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static void GiveUp(string replay)
    {
        Console.Error.WriteLine($"HUNG {replay}");
        Environment.Exit(1);
    }
}
