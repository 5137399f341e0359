using System.Diagnostics;
using System.Globalization;
using Moonrest.Desktop;

namespace Moonrest.Tools;

/// <summary>
/// The processor time of a frame while software OpenGL rasterises on one thread. Its threads do not wait on each other
/// then, so the figure moves far less with the machine's load than a frame's time does. The rasteriser reads its number
/// of threads when the window's context is made, so the frames are drawn by a second bench process of their own.
/// </summary>
static class OneThreadBench
{
    public const string Option = "--one-thread";

    const string Threads = BenchWindow.ThreadsSetting;
    const int Second = 60, Rounds = 12;

    public static IEnumerable<Figure> Frames(WindowSize size)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true };
        if (Path.GetFileNameWithoutExtension(start.FileName) == "dotnet")
            start.ArgumentList.Add(Environment.GetCommandLineArgs()[0]);
        start.ArgumentList.Add("bench");
        start.ArgumentList.Add(Option);
        start.ArgumentList.Add("--window");
        start.ArgumentList.Add($"{size.Width}x{size.Height}");
        start.Environment[Threads] = "1";
        using var bench = Process.Start(start)!;
        var lines = bench.StandardOutput.ReadToEnd().Split('\n', StringSplitOptions.RemoveEmptyEntries);
        bench.WaitForExit();
        if (bench.ExitCode != 0 || lines is not [.., var last])
            throw new InvalidOperationException($"The frames on one thread were not measured (exit code {bench.ExitCode}).");
        var (lobby, empty) = last.Split(' ') is [var a, var b]
            ? (double.Parse(a, CultureInfo.InvariantCulture), double.Parse(b, CultureInfo.InvariantCulture))
            : throw new FormatException($"Not two times: {last}");
        yield return new("  processor time a frame, one rasterising thread", lobby, "ms");
        yield return new("    the empty window", empty, "ms");
        yield return new("    against the empty window", lobby / empty, "times");
    }

    /// <summary>In the second process: prints the milliseconds of a lobby frame and of an empty one, on one line.</summary>
    public static int Measure(WindowSize size)
    {
        if (Environment.GetEnvironmentVariable(Threads) != "1")
        {
            Console.Error.WriteLine($"{Option} needs {Threads}=1.");
            return 2;
        }
        using var display = new VirtualDisplay(size);
        using var window = new BenchWindow(display);
        using var hotel = new LateHotel(setup: window.Setup);
        var frames = new FrameBench(window);

        // Two seconds of play, as the frames section has, left the next one costing half as much again as the rest.
        window.Play(hotel, 5 * Second);

        // Turn about, as the frames section does.
        var (lobby, empty) = (TimeSpan.Zero, TimeSpan.Zero);
        for (var round = 0; round < Rounds; round++)
        {
            lobby -= FrameBench.Work;
            window.Play(hotel, Second);
            lobby += FrameBench.Work;
            empty -= FrameBench.Work;
            frames.ShowNothing(hotel.Game.Stage, new());
            empty += FrameBench.Work;
        }
        const int Frames = Rounds * Second;
        var (lobbyFrame, emptyFrame) = (lobby.TotalMilliseconds / Frames, empty.TotalMilliseconds / Frames);
        Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{lobbyFrame} {emptyFrame}"));
        return 0;
    }
}
