namespace Moonrest.Tools;

/// <summary>The bot's days with a new game: an hour at first, then three short visits a day, each a new launch.</summary>
sealed class Career(GameDriver game, TextWriter log)
{
    static readonly TimeSpan FirstVisit = TimeSpan.FromHours(1), Visit = TimeSpan.FromMinutes(15);

    /// <summary>A set that lasts longer than this counts as a stall.</summary>
    static readonly TimeSpan LongestSet = TimeSpan.FromDays(3);

    /// <summary>When the visits of a day begin, in hours after the first.</summary>
    static readonly int[] VisitHours = [0, 4, 11];

    readonly Bot bot = Bot.Keen(game);
    readonly DateTimeOffset start = game.Clock.GetUtcNow();
    (int Level, int Sets, int Grade) reached = (1, 0, 0);
    TimeSpan away, setBegan, longestSet;

    TimeSpan Elapsed => game.Clock.GetUtcNow() - start;

    /// <summary>Answers false if it stalls on the way.</summary>
    public bool PlayTo(int grade)
    {
        for (var visit = 1; !ReachesIn(visit == 1 ? FirstVisit : Visit, grade); visit++)
        {
            if (Elapsed - setBegan > LongestSet)
            {
                Note($"stalled at {TutorialPlayer.Whereabouts}");
                return false;
            }
            var (day, ofDay) = Math.DivRem(visit, VisitHours.Length);
            var gap = new TimeSpan(day, VisitHours[ofDay], 0, 0) - Elapsed;
            away += gap;
            game.Restart(gap);
        }
        Note("done; the longest set took {0:0.0} days".Fill(longestSet.TotalDays));
        return true;
    }

    bool ReachesIn(TimeSpan visit, int grade)
    {
        var end = Elapsed + visit;
        bot.PlayUntil(() => NoteProgress() >= grade || Elapsed >= end, mostSeconds: float.PositiveInfinity);
        return reached.Grade >= grade;
    }

    /// <summary>Logs what is new, and answers the grade.</summary>
    int NoteProgress()
    {
        while (reached.Level < Data.gameData.level)
            Note($"level {++reached.Level}");
        if (reached.Sets < Data.missionData.missionClear)
            EndSet($"set {++reached.Sets}");
        if (reached.Grade < Data.gameData.grade)
            EndSet($"grade {++reached.Grade}");
        return reached.Grade;
    }

    void EndSet(string how)
    {
        Note(how);
        if (Elapsed - setBegan > longestSet)
            longestSet = Elapsed - setBegan;
        setBegan = Elapsed;
    }

    void Note(string what) =>
        log.WriteLine("day {0,2}  {1,6:0.0} min  {2}".Fill(Elapsed.Days + 1, (Elapsed - away).TotalMinutes, what));
}
