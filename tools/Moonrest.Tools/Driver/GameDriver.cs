using System.Runtime.CompilerServices;
using Microsoft.Extensions.Time.Testing;

namespace Moonrest.Tools;

/// <summary>
/// Plays the real game without a window: a manual clock, a seeded random source and a store in memory. A missing
/// picture, text, clip or glyph throws from whichever call meets it.
/// </summary>
public sealed partial class GameDriver : IDisposable
{
    static readonly DateTimeOffset FirstDay = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Long enough for the title to load the next scene and for the bars to slide in.</summary>
    const float LaunchSeconds = 2.5f;

    readonly Random random;
    readonly List<string> problems = [];

    GameDriver(Setup setup)
    {
        (Setup, random) = (setup, new(setup.Seed));
        Problems.Reported += problems.Add;
    }

    public Setup Setup { get; set; }

    public Stage Stage { get; private set; } = null!;

    public HeadlessHost Host { get; private set; } = null!;

    public FakeTimeProvider Clock { get; } = new(FirstDay);

    public MemoryPreferences Store { get; } = new();

    /// <summary>The lines of the analytics log, such as "event a0_FirstTitle".</summary>
    public List<string> Analytics { get; } = [];

    /// <summary>The effects started, in order.</summary>
    public List<Sfx> Sounds { get; } = [];

    /// <summary>Starts a new game, or one staged by <paramref name="save"/>, and waits until it can be played.</summary>
    public static GameDriver Start(Save? save = null, Setup? setup = null)
    {
        var game = StartAtTitle(save, setup);
        game.Advance(LaunchSeconds);
        return game;
    }

    public static GameDriver StartAt(Page page, Save save)
    {
        var game = Start(save);
        game.Open(page);
        return game;
    }

    public static GameDriver StartAtTitle(Save? save = null, Setup? setup = null)
    {
        var game = new GameDriver(setup ?? new());
        game.Launch();
        if (save is not null)
        {
            save.Write();
            game.Store.Commit();
            game.Stage.Dispose();
            game.Launch();
        }
        game.Frame();
        return game;
    }

    /// <summary>Starts on a store that comes from elsewhere, and stops at the title.</summary>
    public static GameDriver StartOn(IReadOnlyDictionary<string, string> store, Setup setup)
    {
        var game = new GameDriver(setup);
        foreach (var (key, value) in store)
            game.Store.Committed[key] = value;
        game.Launch();
        game.Frame();
        return game;
    }

    public void Frame()
    {
        Clock.Advance(TimeSpan.FromSeconds(Setup.FrameSeconds));
        Stage.RunFrame(Setup.FrameSeconds);
        ThrowProblems();
    }

    public void Advance(float seconds)
    {
        for (var frames = Math.Ceiling(seconds / Setup.FrameSeconds - 0.001); frames > 0; frames--)
            Frame();
    }

    /// <summary>Plays on until the condition holds, and answers how many seconds that took.</summary>
    public double AdvanceUntil(
        Func<bool> condition, float mostSeconds = 120, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var start = Stage.Time;
        while (!condition())
        {
            if (Stage.Time - start > mostSeconds)
                throw new TimeoutException($"Waited {mostSeconds} s in vain for {what}");
            Frame();
        }
        return Stage.Time - start;
    }

    /// <summary>Sets the wall clock forwards or back; no frames pass.</summary>
    public void ShiftClock(TimeSpan by) => Clock.AdjustTime(Clock.GetUtcNow() + by);

    public void Minimise(TimeSpan away)
    {
        Stage.SetBackground(true);
        ShiftClock(away);
        Stage.SetBackground(false);
    }

    /// <summary>
    /// Ends the process, in order or by <paramref name="killed"/> force, and starts a new one on the same, sound, store.
    /// </summary>
    public void Restart(TimeSpan away = default, bool killed = false)
    {
        if (!killed)
            Stage.Quit();
        Stage.Dispose();
        Store.DropUncommitted();
        SaveCheck.Verify(Store.Committed);
        ShiftClock(away);
        Launch();
        Advance(LaunchSeconds);
    }

    public void Dispose()
    {
        Problems.Reported -= problems.Add;
        Stage.Dispose();
    }

    void Launch()
    {
        Host = new() { SystemLanguage = Setup.SystemLanguage };
        var platform = new Platform(Setup.Screen, Host, Store, Clock, random) { PreloadsPictures = Setup.PreloadsPictures };
        Stage = MoonrestGame.Start(platform, Setup.Options with { AnalyticsLog = Analytics.Add });
        Stage.Mixer.EffectStarted += path =>
            Sounds.Add(int.TryParse(Path.GetFileName(path), out var number) ? (Sfx)number : Sfx.None);
    }

    void ThrowProblems()
    {
        problems.RemoveAll(Setup.Overlooks);
        if (problems.Count == 0)
            return;
        var report = string.Join('\n', problems.Distinct());
        problems.Clear();
        throw new InvalidDataException(report);
    }
}
