namespace Moonrest.Game;

/// <summary>
/// A stock that gains one every period, measured on a stored time so that it also fills while the game is closed.
/// </summary>
public readonly record struct RefillClock(int Period, int Capacity)
{
    /// <summary>
    /// Credits the periods that have passed and moves <paramref name="since"/> past them. True if there were any. A start
    /// that a clock set back leaves ahead stays where it is: nothing comes until the clock has caught up with it.
    /// </summary>
    public bool CatchUp(ref int stock, ref string since)
    {
        if (!IsRunning(stock, since) || TimeStamp.SecondsSince(since) is var elapsed && elapsed <= Period)
            return false;
        var periods = elapsed / Period;
        stock = Math.Min(stock + periods, Capacity);
        since = TimeStamp.Shift(since, (double)periods * Period);
        return true;
    }

    public bool IsRunning(int stock, string since) => stock < Capacity && since != "";

    /// <summary>More than a whole period while the clock is behind the start.</summary>
    public long SecondsToNext(string since) => Math.Max(0, Period - (long)TimeStamp.SecondsSince(since));
}
