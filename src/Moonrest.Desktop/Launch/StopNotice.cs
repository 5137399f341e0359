namespace Moonrest.Desktop;

/// <summary>
/// Says why the game cannot start or go on: on the terminal, and in a small window of the game's own, drawn with its own
/// letters in the player's language, which a player who started it from a menu will see. The system's own box is the
/// fallback, where a window of the game cannot be opened.
/// </summary>
static unsafe class StopNotice
{
    static readonly WindowSize Size = new(450, 800);

    /// <param name="english">The line where the game's texts cannot be read.</param>
    /// <param name="inPlayersWords">The same line in the player's language; asked for once the texts are read.</param>
    /// <param name="inWindow">Off, only the terminal is told, in English: the game may still be running meanwhile.</param>
    public static void Tell(string saveFolder, string english, Func<string>? inPlayersWords, bool inWindow = true)
    {
        if (!inWindow)
        {
            Console.Error.WriteLine(english);
            return;
        }
        using var host = new DesktopHost();
        var screen = Letterbox.ScreenFor(Size, default);
        var prepared = Prepare(screen, host, saveFolder, inPlayersWords ?? (() => english));
        var line = prepared?.Message ?? english;
        Console.Error.WriteLine(line);
        try
        {
            using var display = new Display();
            if (prepared is not { Stage: var stage } || !TryShowOwn(stage, screen, host))
                SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Display.Title, line, null);
        }
        catch (StartupException)
        {
            // No display at all: the terminal is the only place left.
        }
        finally
        {
            prepared?.Stage.Dispose();
        }
    }

    /// <summary>Reads the player's records for their language, and failing that, goes by the system's.</summary>
    static (Stage Stage, string Message)? Prepare(Screen screen, DesktopHost host, string saveFolder, Func<string> message)
    {
        foreach (var records in new[] { SaveFile.Peek(saveFolder), [] })
        {
            try
            {
                var platform = new Platform(screen, host, new UnsavedPreferences(records), TimeProvider.System,
                    new Random(Environment.TickCount));
                return MoonrestGame.Stop(platform, message);
            }
            catch (Exception e)
            {
                // Records that the game cannot read give no language; a game that cannot even read its texts, no notice.
                Problems.Report($"The notice could not be made: {e.Message}");
            }
        }
        return null;
    }

    static bool TryShowOwn(Stage stage, Screen screen, DesktopHost host)
    {
        try
        {
            using var window = new GameWindow(Display.InUnits(Size), screen);
            using (var icon = Launcher.AppIcon())
                window.Show(icon);
            new GameLoop(stage, window, host, new DesktopClock(TimeProvider.System), audio: null).Run();
            return true;
        }
        catch (Exception e)
        {
            // Whatever stopped the game may stop this too.
            Problems.Report($"The notice could not be shown in the game's own window: {e.Message}");
            return false;
        }
    }
}
