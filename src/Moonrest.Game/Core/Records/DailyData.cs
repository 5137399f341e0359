/*
 * Holds the login calendar's progress; Reset clears it in place and returns the same object for
 * chaining.
 */
namespace Moonrest.Game;

/// <summary>The login calendar.</summary>
public sealed class DailyData
{
    /// <summary>Days claimed.</summary>
    public int openDailyNum;
    public string strDailyRewardTime = "";

    public DailyData Reset()
    {
        openDailyNum = 0;
        strDailyRewardTime = "";
        return this;
    }
}
