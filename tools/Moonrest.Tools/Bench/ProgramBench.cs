using System.Diagnostics;
using Moonrest.Desktop;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>
/// The program as a player starts it, watched from outside: by the pixels on its screen and by the system's books.
/// </summary>
sealed class ProgramBench(string program, WindowSize size)
{
    const int Launches = 5;

    /// <summary>A large window on a 1080p or 1440p screen, and what the standard one asks for on a 2× display.</summary>
    static readonly WindowSize Large = new(1080, 1920);

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Glance = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(10), LargePlay = TimeSpan.FromSeconds(25);

    public IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay(size);
        using var title = StageSave(display.Folder, size);
        var (toTitle, toHotel) = (new Samples(), new Samples());
        Process? game = null;
        for (var launch = 0; launch < Launches; launch++)
        {
            game?.Kill();
            game?.WaitForExit();
            var clock = Stopwatch.StartNew();
            game = display.Start(
                program, "--save-dir", display.Folder, "--window", $"{size.Width}x{size.Height}");
            Await("the title", () => display.Shows(title));
            toTitle.Add(clock.Elapsed.TotalMilliseconds);
            Await("the hotel", () => !display.Shows(title));
            toHotel.Add(clock.Elapsed.TotalMilliseconds);
        }
        yield return new($"Launch to title, median of {Launches}", toTitle.Median, "ms", 700);
        yield return new($"Launch to hotel, median of {Launches}", toHotel.Median, "ms", 2500);

        display.Start("openbox");
        yield return new("Processor use while playing", ProcessorUse(game!), "%");
        display.Start("xdotool", "search", "--name", $"^{Display.Title}$", "windowminimize", "--sync").WaitForExit(Patience);
        Task.Delay(TimeSpan.FromSeconds(1)).Wait();
        yield return new("Processor use while minimised", ProcessorUse(game!), "%", 1);
        yield return new("Peak memory of the program", PeakMegabytes(game!), "MB", MostMegabytes(size));
        var large = $"  in a {Large.Width} × {Large.Height} window, after {LargePlay.TotalSeconds} s";
        yield return new(large, PeakInLargeWindow(), "MB", MostMegabytes(Large));
    }

    /// <summary>A larger window keeps larger pictures.</summary>
    static double MostMegabytes(WindowSize window) =>
        window.Width * window.Height <= BenchWindow.Standard.Width * BenchWindow.Standard.Height ? 320 : 350;

    /// <summary>The late hotel played in a window of the size that draws most, on a screen of its own.</summary>
    double PeakInLargeWindow()
    {
        using var display = new VirtualDisplay(Large);
        StageSave(display.Folder, Large).Dispose();
        var game = display.Start(program, "--save-dir", display.Folder, "--window", $"{Large.Width}x{Large.Height}");
        Task.Delay(LargePlay).Wait();
        return game.HasExited ? throw new InvalidOperationException($"The game ended early, with exit code {game.ExitCode}.")
            : PeakMegabytes(game);
    }

    /// <summary>Read while the program runs: the system forgets it when it ends.</summary>
    static double PeakMegabytes(Process game)
    {
        game.Refresh();
        return game.PeakWorkingSet64 / UpkeepBench.Megabyte;
    }

    /// <summary>Saves the late hotel in the folder, and answers what its title screen looks like in a window of this size.</summary>
    static SKBitmap StageSave(string folder, WindowSize window)
    {
        using var game = GameDriver.StartAtTitle(LateHotel.Save(), new() { Screen = new(window.Width, window.Height) });
        using var save = SaveFile.Open(folder, Console.Error.WriteLine);
        foreach (var (key, value) in game.Store.Committed)
            save.Set(key, value);
        save.Commit();
        using var title = game.Render();
        return SKBitmap.FromImage(title);
    }

    /// <summary>In percent of one core.</summary>
    static double ProcessorUse(Process game)
    {
        game.Refresh();
        var before = game.TotalProcessorTime;
        Task.Delay(Watch).Wait();
        game.Refresh();
        return 100 * (game.TotalProcessorTime - before) / Watch;
    }

    static void Await(string what, Func<bool> condition)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Task.Delay(Glance).Wait())
        {
            if (clock.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}.");
        }
    }
}
