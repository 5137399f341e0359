namespace Moonrest.Game;

/// <summary>
/// A stock that gains one every period, measured on a stored time so that it also fills while the game is closed.
/// </summary>
public readonly record struct RefillClock(int Period, int Capacity)
{
    /// <summary>
    /// Credits the periods that have passed and moves <paramref name="since"/> past them. True if there were any.
    /// </summary>
    public bool CatchUp(ref int stock, ref string since)
    {
        if (!IsRunning(stock, since) || TimeStamp.SecondsSince(ref since) is var elapsed && elapsed <= Period)
            return false;
        var periods = elapsed / Period;
        stock = Math.Min(stock + periods, Capacity);
        since = TimeStamp.Shift(since, (double)periods * Period);
        return true;
    }

    public bool IsRunning(int stock, string since) => stock < Capacity && since != "";

    public long SecondsToNext(ref string since) => TimeStamp.SecondsLeft(ref since, Period);
}
