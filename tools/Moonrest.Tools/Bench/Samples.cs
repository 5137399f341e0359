/*
 * Keeps every duration in a list and works out each statistic afresh from it when read, so at
 * least one must be added first.
 */
using System.Diagnostics;

namespace Moonrest.Tools;

/// <summary>How long something took each time, in milliseconds.</summary>
sealed class Samples
{
    readonly List<double> times = [];

    public double Median => Percentile(50);

    public double Mean => times.Average();

    public double Worst => times.Max();

    /// <summary>
    /// By nearest rank: for 50 percent of 5 times, ceil(2.5) - 1 = 2 picks the third smallest.
    /// </summary>
    public double Percentile(double percent) => times.Order().ElementAt((int)Math.Ceiling(times.Count * percent / 100) - 1);

    public void Add(double milliseconds) => times.Add(milliseconds);

    public void Time(Action work)
    {
        var start = Stopwatch.GetTimestamp();
        work();
        Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }
}
