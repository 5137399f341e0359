using System.Diagnostics;
using Moonrest.Desktop;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>
/// The program as a player starts it, watched from outside: by the pixels on its screen and by the system's books.
/// </summary>
sealed class ProgramBench(string program)
{
    const int Launches = 5, LargeWidth = 1080, LargeHeight = 1920;
    const double MostMegabytes = 250;

    static readonly TimeSpan Patience = TimeSpan.FromSeconds(60), Glance = TimeSpan.FromMilliseconds(10);
    static readonly TimeSpan Watch = TimeSpan.FromSeconds(10), LargePlay = TimeSpan.FromSeconds(25);

    public IEnumerable<Figure> Run()
    {
        using var display = new VirtualDisplay();
        using var title = StageSave(display.Folder);
        var (toTitle, toHotel) = (new Samples(), new Samples());
        Process? game = null;
        for (var launch = 0; launch < Launches; launch++)
        {
            game?.Kill();
            game?.WaitForExit();
            var clock = Stopwatch.StartNew();
            game = display.Start(
                program, "--save-dir", display.Folder, "--window", $"{VirtualDisplay.Width}x{VirtualDisplay.Height}");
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
        yield return new("Peak memory of the program", PeakMegabytes(game!), "MB", MostMegabytes);
        var large = $"  in a {LargeWidth} × {LargeHeight} window, after {LargePlay.TotalSeconds} s";
        yield return new(large, PeakInLargeWindow(), "MB", MostMegabytes);
    }

    /// <summary>The late hotel played in a window of the size that draws most, on a screen of its own.</summary>
    double PeakInLargeWindow()
    {
        using var display = new VirtualDisplay(LargeWidth, LargeHeight);
        StageSave(display.Folder).Dispose();
        var game = display.Start(program, "--save-dir", display.Folder, "--window", $"{LargeWidth}x{LargeHeight}");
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

    /// <summary>Saves the late hotel in the folder, and answers what its title screen looks like.</summary>
    static SKBitmap StageSave(string folder)
    {
        using var game = GameDriver.StartAtTitle(LateHotel.Save());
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
