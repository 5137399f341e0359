using System.Runtime.InteropServices;

namespace Moonrest.Desktop;

/// <summary>The player's computer. While it exists, a signal to end the process is a request for an orderly quit.</summary>
public sealed unsafe class DesktopHost : IHost, IDisposable
{
    readonly PosixSignalRegistration[] signals;
    volatile bool quitRequested, isEnding;

    public DesktopHost() => signals = [QuitOn(PosixSignal.SIGTERM), QuitOn(PosixSignal.SIGINT), QuitOn(PosixSignal.SIGHUP)];

    /// <summary>A two-letter code, such as "ko".</summary>
    public string SystemLanguage
    {
        get
        {
            // Linux has no one list of preferred languages, only the locale that the player's desktop sets.
            if (!System.OperatingSystem.IsWindows() && !System.OperatingSystem.IsMacOS())
                return LanguageOfLocale(Environment.GetEnvironmentVariable);
            int count;
            var locales = SDL_GetPreferredLocales(&count);
            var language = count > 0 ? PtrToStringUTF8(locales[0]->language) : null;
            SDL_free(locales);
            return language ?? "en";
        }
    }

    /// <summary>
    /// The language of the messages' locale, found as programs find it: in LC_ALL, else LC_MESSAGES, else LANG. The
    /// case of a name such as "ko_KR.UTF-8" is the player's to choose; the plain locales "C" and "POSIX" are English.
    /// </summary>
    public static string LanguageOfLocale(Func<string, string?> variable)
    {
        var locale = new[] { "LC_ALL", "LC_MESSAGES", "LANG" }.Select(variable).FirstOrDefault(value => !string.IsNullOrEmpty(value));
        var language = locale?.Split('_', '.', '@')[0].ToLowerInvariant();
        return language is null or "" or "c" or "posix" ? "en" : language;
    }

    public string DeviceModel => $"Desktop ({RuntimeInformation.RuntimeIdentifier})";

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public bool QuitRequested => quitRequested;

    /// <summary>A signal asked the game to end, as the system does when it goes down: it must not wait for an answer.</summary>
    public bool IsEnding => isEnding;

    public bool OpenLink(Uri link)
    {
        if (link is not { IsAbsoluteUri: true, Scheme: "mailto" or "http" or "https" })
        {
            Problems.Report($"Refused to open \"{link}\": it is neither a web nor a mail link.");
            return false;
        }
        if (SDL_OpenURL(link.AbsoluteUri))
            return true;
        Problems.Report($"Could not open a {link.Scheme} link: {SDL_GetError()}");
        return false;
    }

    /// <summary>Safe on any thread.</summary>
    public void Quit()
    {
        quitRequested = true;
        Wake();
    }

    /// <summary>A minimised game is waiting for an event, and any will wake it. Safe on any thread.</summary>
    public static void Wake()
    {
        var wake = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_USER };
        SDL_PushEvent(&wake);
    }

    /// <summary>Takes back a quit that the player has thought better of.</summary>
    public void KeepRunning() => quitRequested = false;

    public void Dispose()
    {
        foreach (var signal in signals)
            signal.Dispose();
    }

    PosixSignalRegistration QuitOn(PosixSignal signal) => PosixSignalRegistration.Create(signal, context =>
    {
        context.Cancel = true;
        isEnding = true;
        Quit();
    });
}
