/*
 * Defines the bench command, which measures the chosen sections and exits with 1 if a budget is
 * missed. Create declares the options and decides between the one-thread measurement and the full
 * run. Run sets up a virtual display with the game's window on it, then prints the figures that
 * Measure picks for each section. Figures know their own limits, so only the misses are counted
 * here.
 */
using System.CommandLine;
using Moonrest.Desktop;

namespace Moonrest.Tools;

/// <summary>
/// Measures the game against its budgets. It needs Linux with Xvfb, openbox and xdotool; tools/bench.sh builds and runs it.
/// </summary>
public static class BenchCommand
{
    enum Section { Frames, Growth, Logic, Memory, Launch }

    public static Command Create()
    {
        var program = new Option<FileInfo>("--program")
        {
            Description = "The published game, whose launch is timed.",
            DefaultValueFactory = _ => new("artifacts/moonrest-linux-x64/Moonrest"),
        };
        var size = new Option<WindowSize?>("--window")
        {
            HelpName = "WxH",
            Description = $"The size of the window and of its screen. [default: {BenchWindow.Standard.Width}x{BenchWindow.Standard.Height}]",
            CustomParser = CommandLine.ReadWindow,
        };
        var only = new Option<Section[]>("--only") { Description = "What to measure.", AllowMultipleArgumentsPerToken = true };
        var oneThread = new Option<bool>(OneThreadBench.Option) { Hidden = true };
        var command = new Command("bench", "Measure speed and memory on a late hotel; fails if a budget is missed.")
        {
            program, size, only, oneThread,
        };
        command.SetAction(result =>
        {
            var window = result.GetValue(size) ?? BenchWindow.Standard;
            // Comes before everything else, so this mode neither looks for the published program
            // nor opens the display that Run would.
            if (result.GetValue(oneThread))
                return OneThreadBench.Measure(window);
            // A missing or empty choice means every section.
            var sections = result.GetValue(only) is [_, ..] chosen ? chosen : Enum.GetValues<Section>();
            var game = result.GetValue(program)!;
            // Only Launch starts the published program. The other sections run in this process and
            // can be measured without it.
            if (!sections.Contains(Section.Launch) || game.Exists)
                return Run(sections, game.FullName, window);
            Console.Error.WriteLine($"{game} is missing: publish it with tools/publish.sh linux-x64.");
            return 1;
        });
        return command;
    }

    static int Run(Section[] sections, string program, WindowSize size)
    {
        using var display = new VirtualDisplay(size);
        // Declared after the display, and so disposed before it: the window must be gone before
        // its screen is.
        using var window = new BenchWindow(display);
        Console.WriteLine($"In a window of {size.Width} × {size.Height}, software OpenGL rasterising on {BenchWindow.RasterisingThreads}");
        var missed = 0;
        foreach (var section in sections)
        {
            // The first field is the load average over the last minute. Printed before each
            // section, it helps to tell a slow game from a busy machine.
            var load = File.ReadAllText("/proc/loadavg").Split(' ')[0];
            Console.WriteLine($"{section} (load average {load} on {Environment.ProcessorCount} cores)");
            // The frame figures are yielded one by one, so they are measured during this loop and
            // printed as they come.
            foreach (var figure in Measure(section, window, program))
            {
                Console.WriteLine($"  {figure}");
                missed += figure.Missed ? 1 : 0;
            }
        }
        Console.WriteLine(missed == 0 ? "Every budget is met." : $"Budgets missed: {missed}.");
        return missed == 0 ? 0 : 1;
    }

    /// <summary>
    /// The last arm takes Launch, the only section given the program's path. It gets just the
    /// window's size and not the window.
    /// </summary>
    static IEnumerable<Figure> Measure(Section section, BenchWindow window, string program) => section switch
    {
        Section.Frames => new FrameBench(window).Frames(),
        Section.Growth => new FrameBench(window).Growth(),
        Section.Logic => new UpkeepBench(window).Logic(),
        Section.Memory => new UpkeepBench(window).Memory(),
        _ => new ProgramBench(program, window.Size).Run(),
    };
}
