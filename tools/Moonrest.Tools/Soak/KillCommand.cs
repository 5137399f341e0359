using System.CommandLine;
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Moonrest.Desktop;

namespace Moonrest.Tools;

/// <summary>Kills the real program again and again while it earns, always on the same save.</summary>
public sealed class KillCommand(string program, string folder)
{
    /// <summary>A second, and the frame at whose end that second is saved.</summary>
    static readonly TimeSpan MostLost = TimeSpan.FromSeconds(1 + Stage.LongestFrame);

    static readonly TimeSpan Patience = TimeSpan.FromMinutes(2), Glance = TimeSpan.FromSeconds(0.05);

    readonly List<TimeSpan> losses = [];

    /// <summary>The most that the save is known to have held.</summary>
    Progress seen;

    /// <summary>Its staff is quicker than any that can be hired, so it is soon earning and saving all the time.</summary>
    static Save BusyHotel => Saves.AtLevel(60, grade: 4, rooms: 8).WithStaff(grade: 3).With(data =>
    {
        data.managerData.listManager.ForEach(manager => manager.stats = 0.2f);
        Array.Fill(data.shopData.buyBoost, true);
    });

    string SavePath => Path.Combine(folder, SaveFile.FileName);

    public static Command Create()
    {
        var program = new Argument<FileInfo>("PROGRAM") { Description = "The game's executable. It needs a display." };
        var (seed, runs) = (Trials.Seed(), Trials.Number("--runs", 200, "How many times to kill it while it earns."));
        var command = new Command("kill", "Kill the real program at random, and check what is left.") { program, seed, runs };
        command.SetAction(given =>
        {
            var (path, failures) = (given.GetValue(program)!.FullName, 0);
            Trials.InScratchFolder(folder =>
                failures = new KillCommand(path, folder).Run(given.GetValue(seed), given.GetValue(runs)));
            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    int Run(int firstSeed, int runs)
    {
        using (var game = GameDriver.Start(BusyHotel))
            SaveFolders.Write(folder, game.Store.Committed);
        var failures = Trials.Run(firstSeed, runs, seed => PlayAndKill(new(seed)), seed => $"kill --seed {seed} --runs 1");
        losses.Sort();
        Console.WriteLine($"{runs} kills: {failures} failed.");
        if (losses.Count > 0)
            Console.WriteLine($@"Seconds since a write: median {losses[losses.Count / 2]:s\.ff}, most {losses[^1]:s\.ff}.");
        return failures;
    }

    void PlayAndKill(Random random)
    {
        // A start opens the save and renews its copy, so some starts are cut short as well.
        if (random.OneIn(4))
            KillAfter(_ => Pause(TimeSpan.FromSeconds(random.Between(0, 1.5f))));

        var killedAt = KillAfter(game =>
        {
            AwaitEarnings(game);
            Pause(TimeSpan.FromSeconds(random.Between(0, 2)));
            seen = Read(SavePath);
        });

        // The game saves its play time every second, so whatever it had not written lies after the journal's last change.
        losses.Add(killedAt - File.GetLastWriteTimeUtc(SavePath + "-wal"));
        CheckWhatIsLeft();
        Trials.Require(losses[^1] <= MostLost, $"Nothing was written in the last {losses[^1].TotalSeconds:F2} s.");
    }

    /// <summary>Looks at a copy, so that mending the journal is left to the next real start.</summary>
    void CheckWhatIsLeft() => Trials.InScratchFolder(copy =>
    {
        foreach (var file in Directory.GetFiles(folder, "*.db*"))
            File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        Trials.Require(SaveFolders.Open(copy).Recovery == SaveRecovery.None, "The kill damaged the save.");
        var left = Read(Path.Combine(copy, SaveFile.FileName));
        Trials.Require(left.Covers(seen), "The kill undid what had been saved.");
        seen = left;
    });

    void AwaitEarnings(Process game)
    {
        for (var waited = Stopwatch.StartNew(); Read(SavePath) is var now && now.Gold <= seen.Gold; Pause(Glance))
        {
            Trials.Require(now.Covers(seen), "The start lost progress.");
            Trials.Require(!game.HasExited && waited.Elapsed < Patience, "The game earned nothing.");
        }
    }

    DateTimeOffset KillAfter(Action<Process> wait)
    {
        using var game = Process.Start(new ProcessStartInfo(program, ["--save-dir", folder, "--window", "180x320"])
        {
            RedirectStandardError = true,
            Environment = { ["SDL_AUDIO_DRIVER"] = "dummy" },
        })!;
        DateTimeOffset killedAt;
        try
        {
            wait(game);
        }
        finally
        {
            killedAt = TimeProvider.System.GetUtcNow();
            game.Kill();
            game.WaitForExit();
        }
        var complaints = game.StandardError.ReadToEnd();
        Trials.Require(complaints == "", complaints);
        return killedAt;
    }

    static Progress Read(string path)
    {
        return new(Record(RecordSlots.Money).totalGetGold.Sum(), Record(RecordSlots.MonitorInfo).totalPlayTime);

        T Record<T>(RecordSlot<T> slot) where T : class => slot.Decode(
            (string)SaveFolders.Sql(path, SqliteOpenMode.ReadOnly, $"SELECT value FROM prefs WHERE key = '{slot.Key}'")!);
    }

    static void Pause(TimeSpan time) => Task.Delay(time).Wait();

    readonly record struct Progress(double Gold, int SecondsPlayed)
    {
        public bool Covers(Progress earlier) => Gold >= earlier.Gold && SecondsPlayed >= earlier.SecondsPlayed;
    }
}
