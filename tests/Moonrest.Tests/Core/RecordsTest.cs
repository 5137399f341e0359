using Microsoft.Extensions.Time.Testing;

namespace Moonrest.Tests;

/// <summary>A new game's records on a bare stage, without any scene.</summary>
public abstract class RecordsTest : IDisposable
{
    readonly Stage stage;

    protected RecordsTest(string systemLanguage = "en")
    {
        var host = new HeadlessHost { SystemLanguage = systemLanguage };
        stage = new(new Platform(new Screen(1080, 1920), host, Store, Clock, new Random(1)));
        Data = new();
        Data.LoadAllGameData();

        // The balance table is read when the game's records are made in play; without it here, a test would see the
        // table only if one before it in the run had read it.
        DataLoader.Init();
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2026, 3, 29, 0, 30, 0, TimeSpan.Zero));

    protected MemoryPreferences Store { get; } = new();

    protected DataManager Data { get; }

    public virtual void Dispose()
    {
        stage.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Pass(double seconds) => Clock.Advance(TimeSpan.FromSeconds(seconds));

    /// <summary>Saves a game past the tutorial in the starting tower of a grade, and gives the whole store.</summary>
    protected Dictionary<string, string> SaveHotel(int grade)
    {
        Data.gameData.grade = grade;
        Data.gameSubData.selectGuideType = GuideType.End;
        Data.SaveGameSubData();
        Data.ResetRoom();
        Data.ResetManager();
        return Snapshot();
    }

    protected Dictionary<string, string> Snapshot()
    {
        Store.Commit();
        return new(Store.Committed);
    }
}
