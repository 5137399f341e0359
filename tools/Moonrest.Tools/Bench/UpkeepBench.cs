/*
 * Plays a late hotel and turns counters of time, allocation and memory into figures. Logic is
 * lazy: each stretch of play runs only as its caller enumerates, on one hotel that carries its
 * state forward. Memory does all its work before it returns, handing Growth two kinds of step that
 * share another hotel.
 */
using System.Diagnostics;

namespace Moonrest.Tools;

/// <summary>What it costs to keep the hotel running: logic, garbage and memory.</summary>
sealed class UpkeepBench(BenchWindow window)
{
    public const double Megabyte = 1 << 20, MostMegabytes = 300;

    /// <summary>
    /// Counted in frames, 60 seconds of 60 frames each.
    /// </summary>
    const int Minute = 3600;

    public IEnumerable<Figure> Logic()
    {
        using var hotel = new LateHotel(setup: window.Setup);
        var (logic, allocating, quietBytes) = (new Samples(), 0, 0L);
        hotel.Play(seconds: 600);
        for (var frame = 0; frame < 10 * Minute; frame++)
        {
            hotel.Tend();
            logic.Time(hotel.Game.Frame);
        }
        yield return new("Logic without drawing, mean frame", logic.Mean, "ms", 0.1);

        // Pictures are still being rasterised ahead during the first seconds on screen.
        window.Play(hotel, Minute / 6);
        // Made once, ahead of the counting, so that creating the delegate adds to no figure.
        Action draw = () => window.Present(hotel.Game.Stage);
        for (var second = 0; second < 60; second++)
        {
            hotel.Play(seconds: 1);
            // The largest of the 60 readings is kept, so a single allocating frame shows.
            quietBytes = Math.Max(quietBytes, hotel.QuietFrameBytes(draw));
        }
        yield return new("Allocation in a frame with no event, most of 60", quietBytes, "bytes", 0);

        for (var frame = 0; frame < Minute / 4; frame++)
        {
            hotel.Tend();
            // Read after Tend, so that bringing in a guest is not counted against the frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            hotel.Game.Frame();
            draw();
            // Counts frames, not bytes: 9 of the 900 would give 1%.
            allocating += GC.GetAllocatedBytesForCurrentThread() > before ? 1 : 0;
        }
        yield return new("  ordinary frames that allocate anything", 100.0 * allocating / (Minute / 4), "%");
    }

    /// <summary>
    /// Growth is counted from the end of the first hour and the fifth reload, once pools and caches have filled.
    /// </summary>
    public IEnumerable<Figure> Memory()
    {
        using var hotel = new LateHotel(setup: window.Setup with { FrameSeconds = Stage.LongestFrame });
        var stage = hotel.Game.Stage;
        return
        [
            .. Growth("24 hours", PlayAnHour, first: 1, then: 24, mostResident: 15),
            .. Growth("50 reloads", Reload, first: 5, then: 50, mostResident: 10), Peak(),
        ];

        void PlayAnHour()
        {
            for (var minute = 0; minute < 60; minute++)
            {
                hotel.Play(seconds: 60);
                // With 20 floors, each is visited three times an hour.
                Tower.GoFloor(minute % LateHotel.Floors, bFast: true);
                window.Present(stage);
            }
        }

        void Reload()
        {
            stage.Load(() => new MainScene());
            hotel.Game.Frame();
            hotel.Play(seconds: 20);
            window.Play(hotel, frames: 10);
        }
    }

    static Figure Peak()
    {
        using var process = Process.GetCurrentProcess();
        return new("Peak memory of this whole run", process.PeakWorkingSet64 / Megabyte, "MB", MostMegabytes);
    }

    static Figure[] Growth(string over, Action step, int first, int then, double mostResident)
    {
        // The second call carries on from the first: 1 hour and then 24 more, 25 played in all.
        var (before, after) = (MemoryAfter(first), MemoryAfter(then));
        return
        [
            new($"Growth over {over}, live objects", (after.Live - before.Live) / Megabyte, "MB", 1),
            new("  resident memory", (after.Resident - before.Resident) / Megabyte, "MB", mostResident),
        ];

        (long Live, long Resident) MemoryAfter(int steps)
        {
            for (var i = 0; i < steps; i++)
                step();
            // The full collection runs first, so the working set is read after it.
            return (GC.GetTotalMemory(forceFullCollection: true), Environment.WorkingSet);
        }
    }
}
