/*
 * Times frames of a late hotel in the bench window and turns them into figures, some with limits.
 * Frames compares a crowded lobby with an empty window, then scrolls the tower and opens popups
 * and pages. Growth compares a low tower with a high one. Both are iterators, so nothing is
 * measured until the caller asks for the next figure, and the order of the steps decides what has
 * been seen before.
 */
namespace Moonrest.Tools;

/// <summary>What a frame costs in the window: input, logic, drawing and showing.</summary>
sealed class FrameBench(BenchWindow window)
{
    /// <summary>
    /// In milliseconds: one frame at 60 a second.
    /// </summary>
    const double FrameBudget = 16.7;
    /// <summary>
    /// Counted in frames, so 2 * Second is 120 frames.
    /// </summary>
    const int Second = 60;

    /// <summary>What a frame may take that first shows a floor, popup or page, and so waits for its pictures.</summary>
    const double FirstSightBudget = 50;

    /// <summary>Every popup that can be opened at any time, with its arguments.</summary>
    static readonly (PopupType Type, int Index0, int Index1)[] PopupsToOpen =
    [
        (PopupType.FloorLevelUp, 0, -1), (PopupType.Management, 0, -1), (PopupType.Quest, -1, -1), (PopupType.Collection, -1, -1),
        (PopupType.GhostInfo, 1, 1), (PopupType.FloorMonitor, -1, -1), (PopupType.Setting, -1, -1), (PopupType.Language, -1, -1),
        (PopupType.DailyReward, -1, -1), (PopupType.VisitReward, -1, -1), (PopupType.LevelUp, 20, -1),
        (PopupType.GoldBoost, -1, -1),
        (PopupType.GoldCat, -1, -1), (PopupType.SuperManager, -1, -1), (PopupType.Chef, -1, -1), (PopupType.Fridge, -1, -1),
        (PopupType.FoodInfo, 0, -1), (PopupType.ItemInfo, 0, 0), (PopupType.RebuildInfo, 1, -1), (PopupType.Review, -1, -1),
    ];

    /// <summary>
    /// No page follows itself, so each click really changes the page, and the hotel comes last.
    /// </summary>
    static readonly Page[] PagesToOpen = [Page.Kitchen, Page.Lab, Page.Upgrade, Page.Map, Page.Shop, Page.Hotel];

    public IEnumerable<Figure> Frames()
    {
        using var hotel = new LateHotel(setup: window.Setup);
        // These 120 frames are thrown away, so that loading and first drawing do not count towards
        // the lobby.
        window.Play(hotel, 2 * Second);

        // Turn about, so that a busy spell of the machine falls on both.
        var (empty, lobby) = (new Samples(), new Samples());
        // The window's counts run on without a reset. Each sum has the count taken off before a
        // round and added after it: 1,000 quads before and 1,600 after add 600.
        var (counts, quads, batches, uploads) = (window.Counts, 0L, 0L, 0L);
        var (emptyWork, lobbyWork) = (TimeSpan.Zero, TimeSpan.Zero);
        var pixels = 0.0;
        // Twenty rounds of 60 frames give 1,200 frames for each side, which is the divisor in the
        // figures below.
        for (var round = 0; round < 20; round++)
        {
            (quads, batches, uploads, lobbyWork) =
                (quads - counts.Quads, batches - counts.Batches, uploads - counts.Uploads, lobbyWork - Work);
            pixels -= counts.Pixels;
            window.Play(hotel, Second, samples: lobby);
            pixels += counts.Pixels;
            (quads, batches, uploads, lobbyWork) =
                (quads + counts.Quads, batches + counts.Batches, uploads + counts.Uploads, lobbyWork + Work);
            // The same subtraction and addition as for the lobby, so the processor time of the two
            // kinds of frame stays apart.
            emptyWork -= Work;
            ShowNothing(hotel.Game.Stage, empty);
            emptyWork += Work;
        }
        yield return new("Empty window, median frame", empty.Median, "ms");
        yield return new("Crowded lobby, median frame", lobby.Median, "ms");
        // A ratio depends less on the speed of the machine than milliseconds do, so this is where
        // the limit is set.
        yield return new("  against the empty window", lobby.Median / empty.Median, "times", 5);
        yield return new("  processor time a frame, all threads", lobbyWork.TotalMilliseconds / (20 * Second), "ms");
        yield return new("    against the empty window", lobbyWork / emptyWork, "times");
        foreach (var figure in OneThreadBench.Frames(window.Size))
            yield return figure;
        yield return new("  quads a frame", (double)quads / (20 * Second), "quads");
        yield return new("  drawing calls a frame", (double)batches / (20 * Second), "calls", 10);
        // Counts pixels drawn more than once. In a window of 540 × 960 the limit of 2.2 screens is
        // 1,140,480 pixels a frame.
        yield return new("  screens of pixels drawn a frame", pixels / (20 * Second) / window.Pixels, "screens", 2.2);
        yield return new("  rasters uploaded a frame", (double)uploads / (20 * Second), "rasters");

        // Each floor, popup and page is seen here for the first time.
        var runs = new[]
        {
            ("Crowded lobby", lobby, (double?)null), ("Scrolling", Scroll(hotel), FirstSightBudget),
            ("Popups and pages", Browse(hotel), FirstSightBudget),
        };
        // Every run has the frame budget for its 99th percentile. The worst frame has a limit only
        // where things are seen for the first time, and for the lobby it is only reported.
        foreach (var (name, frames, worstLimit) in runs)
        {
            yield return new($"{name}, 99th percentile", frames.Percentile(99), "ms", FrameBudget);
            yield return new("  median", frames.Median, "ms");
            yield return new("  worst", frames.Worst, "ms", worstLimit);
        }
        yield return new("Shared textures in use", counts.Pages, "pages");
        // A limit of 0 means that even one such emptying counts as a missed budget.
        yield return new("  emptied because they were full", counts.FreshStarts, "times", 0);
        yield return new("  rasters put out to make room", counts.Evictions, "rasters");
    }

    /// <summary>Both towers are looked at in the same place: their first floors.</summary>
    public IEnumerable<Figure> Growth()
    {
        // Three rounds of 300 measured frames give each tower 900.
        var (low, high) = (new Samples(), new Samples());
        for (var round = 0; round < 3; round++)
        {
            Look(floors: 5, low);
            Look(floors: 40, high);
        }
        yield return new("5 floors, median frame", low.Median, "ms");
        yield return new("40 floors, median frame", high.Median, "ms");
        yield return new("  against 5 floors", high.Median / low.Median, "times", 1.25);
    }

    /// <summary>
    /// The processor time of every thread so far, software OpenGL's included. Other programs on a busy machine lengthen
    /// frames but add little to it.
    /// </summary>
    public static TimeSpan Work => Environment.CpuUsage.TotalTime;

    /// <summary>
    /// Presents the stage with its scene hidden and without running the game's logic, which leaves
    /// the cost of the window alone. The scene must be drawn again afterwards, or the next round
    /// would measure an empty lobby.
    /// </summary>
    public void ShowNothing(Stage stage, Samples samples)
    {
        stage.ActiveScene.Drawn = false;
        for (var frame = 0; frame < Second; frame++)
            samples.Time(() => window.Present(stage));
        stage.ActiveScene.Drawn = true;
    }

    /// <summary>To the roof and back, at about a screen a second.</summary>
    Samples Scroll(LateHotel hotel)
    {
        // One frame more than this is played, so that the last one, number 900, is back at the
        // start.
        const int Frames = 15 * Second;
        var height = Tower.content.Height - Data.screenHeight;
        // Rises from 0 to 1 and falls back in a straight line. Frame 0 gives 0, frame 225 half the
        // height, frame 450 the full height and frame 900 gives 0 again.
        return window.Play(hotel, Frames + 1, frame => Tower.content.Y = -height * (1 - Math.Abs(1 - 2f * frame / Frames)));
    }

    /// <summary>
    /// Each popup is watched for 40 frames open and 20 after it is told to close, and each page for
    /// 60. All of them go into one set of samples.
    /// </summary>
    Samples Browse(LateHotel hotel)
    {
        var samples = new Samples();
        foreach (var (type, index0, index1) in PopupsToOpen)
        {
            Do(() => Popups.ShowPopup(type, bBg: type != PopupType.Management, index0: index0, index1: index1), Second * 2 / 3);
            Do(() => Popups.HidePopup(type), Second / 3);
        }
        foreach (var page in PagesToOpen)
        {
            Do(() => Hub.bottomMenuLayer.ClickButton(page), Second);
            // A page that stayed shut would give cheap frames and a good figure, so the bench
            // stops instead.
            if (Hub.bottomMenuLayer.selectMenuIndex != page)
                throw new InvalidOperationException($"{page} did not open.");
        }
        return samples;

        // The action runs in frame 0 only, inside the timed part, so the cost of opening falls on
        // that frame.
        void Do(Action action, int frames) =>
            window.Play(hotel, frames, frame => (frame == 0 ? action : null)?.Invoke(), samples);
    }

    void Look(int floors, Samples samples)
    {
        // A new hotel each time, so nothing from the other tower is still in the scene.
        using var hotel = new LateHotel(floors, window.Setup);
        Tower.ScrollTo(-TowerLayout.FirstFloorY, seconds: 0);
        // One second to settle after the jump, left out of the samples.
        window.Play(hotel, Second);
        window.Play(hotel, 5 * Second, samples: samples);
    }
}
