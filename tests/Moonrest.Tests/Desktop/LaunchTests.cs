using System.Diagnostics;
using System.Text.RegularExpressions;

namespace Moonrest.Tests;

public sealed partial class LaunchTests
{
    /// <summary>Long enough to reach the title and play into the intro, even while the other tests run.</summary>
    const int Seconds = 8;

    /// <summary>
    /// Fontconfig reads its settings and caches and looks at each font folder to see that its cache is fresh; the drawing
    /// library's first paint takes the one typeface that fontconfig names as the default. No other font is opened: the
    /// system's font folder is never read through.
    /// </summary>
    [Fact]
    public void Launching_to_the_title_opens_no_font_but_the_games_own_and_the_default()
    {
        var folder = Directory.CreateTempSubdirectory().FullName;
        try
        {
            var (trace, program) = (Path.Combine(folder, "trace"), Path.Combine(AppContext.BaseDirectory, "Moonrest"));
            var output = Run("xvfb-run", "-a", "-s", "-screen 0 1280x1200x24", "strace", "-f", "-e", "trace=openat,open",
                "-o", trace, "timeout", "-s", "KILL", $"{Seconds}", program, "--save-dir", Path.Combine(folder, "save"),
                "--window", "540x960");
            Assert.True(File.Exists(trace), $"The launch could not be traced: {output}");

            var opened = OpenedPath().Matches(File.ReadAllText(trace)).Select(open => open.Groups[1].Value)
                .Where(path => !Directory.Exists(path)).ToHashSet();
            var ours = Path.Combine(AppContext.BaseDirectory, "assets", "Font");
            Assert.Contains(Path.Combine(ours, "Fredoka-SemiBold.ttf"), opened);
            Assert.Contains(Path.Combine(ours, "Jua-Regular.ttf"), opened);
            var fallback = Run("fc-match", "-f", "%{file}").Trim();
            Assert.Equal([], opened.Where(path => !path.StartsWith(AppContext.BaseDirectory, StringComparison.Ordinal)
                && FontPath().IsMatch(path) && !FontconfigOwn().IsMatch(path) && path != fallback).Order());
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Runs a program to its end and gives what it wrote.</summary>
    static string Run(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };
        start.Environment["SDL_AUDIO_DRIVER"] = "dummy";
        using var run = Process.Start(start)!;
        var (output, errors) = (run.StandardOutput.ReadToEndAsync(), run.StandardError.ReadToEndAsync());
        run.WaitForExit();
        return output.Result + errors.Result;
    }

    [GeneratedRegex(@"\bopen(?:at)?\((?:AT_FDCWD, |\d+, )?""([^""]+)""")]
    private static partial Regex OpenedPath();

    /// <summary>A font file, or a file in a folder of them.</summary>
    [GeneratedRegex(@"/fonts?(/|$)|\.(ttf|otf|ttc|pfb|pfa|pcf|woff2?)(\.gz)?$", RegexOptions.IgnoreCase)]
    private static partial Regex FontPath();

    /// <summary>Fontconfig's settings, its caches, and the marks it leaves in font folders.</summary>
    [GeneratedRegex(@"^/etc/fonts/|/fontconfig/|\.conf$|\.cache-\d+$|/\.uuid$")]
    private static partial Regex FontconfigOwn();
}
