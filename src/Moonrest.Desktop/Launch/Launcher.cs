using System.Collections.Concurrent;
using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>Puts the game together with the machine, plays it, and turns what goes wrong into a line and an exit code.</summary>
static class Launcher
{
    const int Failure = 1;
    const int IconPixels = 256;

    static readonly ConcurrentDictionary<string, bool> ToldProblems = [];

    public static int Run(DesktopOptions options)
    {
        Problems.Reported += TellOnce;
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            // Nobody takes it before the game runs or while a notice is up: the window is the busy thread's to use.
            if (!CrashHandOver.TryHandOver(crash.ExceptionObject))
                Environment.Exit(Crash(options, crash.ExceptionObject, inWindow: false));
        };
        try
        {
            Play(options);
            return 0;
        }
        catch (StartupException refusal)
        {
            StopNotice.Tell(options.SaveFolder, refusal.Message, refusal.InPlayersWords);
            return Failure;
        }
        catch (Exception crash)
        {
            // A thread that handed its crash over is still waiting, and would keep the process alive.
            Environment.Exit(Crash(options, crash));
            return Failure;
        }
    }

    static void Play(DesktopOptions options)
    {
        // The first SVG is slow whichever it is, so the icon and the title pay for it while the window opens, and the
        // fonts are read meanwhile.
        var icon = Task.Run(AppIcon);
        Task.Run(() => Parallel.ForEach(Assets.List("Sprite/Title/"), picture => Sprite.Load(picture)?.Preload()));
        Task.Run(Fonts.Preload);

        // The save is read while the window is made. That stays hidden until the title is drawn, so a second copy of the
        // game still ends here before its window is shown or anything is logged.
        var opening = Task.Run(() => SaveFile.Open(options.SaveFolder, Console.Error.WriteLine));
        using var host = new DesktopHost();
        using var display = new Display();
        var size = options.Window ?? display.TallestWindow();
        var screen = Letterbox.ScreenFor(size, options.SafeArea);
        using var window = new GameWindow(Display.InUnits(size), screen);
        using var save = opening.GetAwaiter().GetResult();
        using var analytics = new BackgroundLog(new LogFile(Path.Combine(options.SaveFolder, "analytics.log")));

        var clock = new DesktopClock(TimeProvider.System);
        var platform = new Platform(screen, host, save, clock, new Random(Environment.TickCount)) { PreloadsPictures = true };
        var launch = options.Game with { SaveRecovery = save.Recovery, AnalyticsLog = line => analytics.Write(Dated(line)) };
        var stage = MoonrestGame.Start(platform, launch);
        var question = stage.Persistent.Children.OfType<QuitQuestion>().Single();
        using (var pixels = icon.Result)
            window.Show(pixels);
        using (var audio = new AudioDevice(stage.Mixer))
        {
            var loop = new GameLoop(stage, window, host, clock, audio);
            CrashHandOver.StartTaking();
            try
            {
                do
                {
                    loop.Run();
                    stage.Quit();
                }
                while (!MayEnd(save, window, host, question));
            }
            finally
            {
                CrashHandOver.StopTaking();
            }
            CrashHandOver.ThrowIfLeft();
        }
        save.Close();
    }

    /// <summary>
    /// Tries once more to save, and while that fails, lets the player choose whether to lose what is unsaved. The system
    /// going down, or a window that is gone, leave nobody to ask.
    /// </summary>
    static bool MayEnd(SaveFile save, GameWindow window, DesktopHost host, QuitQuestion question)
    {
        if (save.Flush() || save.Trouble is not { } trouble || host.IsEnding || window.IsLost || question.IsAgreed)
            return true;
        question.Ask(trouble);
        window.Raise();
        host.KeepRunning();
        return false;
    }

    public static SKBitmap? AppIcon() => Sprite.Load("Sprite/Title/app_icon")?.ToBitmap(IconPixels);

    static string Dated(object entry) => $"{TimeProvider.System.GetUtcNow():u} {entry}";

    static void TellOnce(string problem)
    {
        if (ToldProblems.TryAdd(problem, true))
            Console.Error.WriteLine(problem);
    }

    static int Crash(DesktopOptions options, object error, bool inWindow = true)
    {
        var path = Path.Combine(options.SaveFolder, "crash.log");
        var logged = new LogFile(path).TryAppend(Dated(error));
        var english = $"Moonrest Hotel has crashed. {(logged ? $"The details are in {path}" : error)}";
        StopNotice.Tell(options.SaveFolder, english, logged ? () => Shortcuts.Text("StopCrashed").Fill(path) : null, inWindow);
        return Failure;
    }
}
