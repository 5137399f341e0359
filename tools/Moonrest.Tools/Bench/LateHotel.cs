namespace Moonrest.Tools;

/// <summary>
/// The hotel that is measured: the top grade, a manager at every post, and a crowd that is kept at a hundred guests.
/// </summary>
public sealed class LateHotel : IDisposable
{
    public const int Floors = 20;

    const int Grade = 7, Level = 60, Crowd = 100, PublicFloors = 5;
    const double Gold = 1e15;

    /// <summary>The crowd gathers over about one guest's walk down the street, so that it does not come and go as one.</summary>
    const float FillingSeconds = 35, SettlingSeconds = 90;

    public LateHotel(int floors = Floors, Setup? setup = null)
    {
        Game = GameDriver.StartAtTitle(Save(floors), setup);
        while (Game.Stage.ActiveScene is not MainScene)
            Game.Frame();
        Play(SettlingSeconds);
    }

    public GameDriver Game { get; }

    public static Save Save(int floors = Floors) => Saves.AtLevel(Level, Grade, rooms: Math.Max(floors - PublicFloors, 1))
        .With(data => data.floorData.listFloor.RemoveRange(floors, data.floorData.listFloor.Count - floors))
        .With(data => (data.floorData.nHaveTotalFloor, data.floorData.nHavePublic) =
            (floors, data.floorData.listFloor.Count(floor => floor.IsPublic)))
        .With(data => Array.Fill(data.ghostData.getReward, true))
        .WithKitchen(23, 23, 22, 21, 20, 19, 18, 17, 16, 15, 14, 13, 12).WithItems(1, 2, 3, 4, 5, 6, 7, 8, 17)
        .WithStaff(grade: 3).WithGold(Gold);

    public void Play(float seconds)
    {
        for (var end = Game.Stage.Time + seconds; Game.Stage.Time < end;)
        {
            Tend();
            Game.Frame();
        }
    }

    /// <summary>
    /// Between frames: replaces the guests who left, and keeps a new level's popup and the driver's notes out of the figures.
    /// </summary>
    public void Tend()
    {
        if (Guests.listGhost.Count < Math.Min(Crowd, Game.Stage.Time / FillingSeconds * Crowd))
            Guests.ShowGhost(bAddGhost: true);
        Data.gameData.exp = 0;
        Game.Sounds.Clear();
        Game.Analytics.Clear();
    }

    /// <summary>
    /// The bytes allocated by a frame too short for anything to come due. The frames before it, just as short, finish
    /// whatever the last events began.
    /// </summary>
    public long QuietFrameBytes(Action draw)
    {
        const float Instant = 1e-7f;
        const int Frames = 4;
        var before = 0L;
        for (var i = 0; i < Frames; i++)
        {
            before = GC.GetAllocatedBytesForCurrentThread();
            Game.Stage.RunFrame(Instant);
            draw();
        }
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    public void Dispose() => Game.Dispose();
}
