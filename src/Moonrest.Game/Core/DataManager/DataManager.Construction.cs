namespace Moonrest.Game;

public sealed partial class DataManager
{
    const int SecondsPerMinute = 60, RebuildStepsPerGrade = 3;

    static readonly double[] FirstRebuildPrices = [100, 20_000, 200_000, 2_000_000, 20_000_000];

    /// <summary>Past the first prices, each construction multiplies the price by the next of these, round and round.</summary>
    static readonly double[] RebuildPriceCycle = [10, 10, 50];

    static readonly double[] RebuildMinutes = [3, 3, 5, 5, 10, 10, 15, 15, 30, 30, 30, 60, 60, 60, 60, 120];

    /// <summary>The gold that the next construction costs.</summary>
    public double GetRebuildPrice()
    {
        var listed = Math.Min(gameData.rebuild, FirstRebuildPrices.Length - 1);
        var price = FirstRebuildPrices[listed];
        for (var step = 0; step < gameData.rebuild - listed; step++)
            price *= RebuildPriceCycle[step % RebuildPriceCycle.Length];
        return price * GradeGoldMultiplier[gameData.grade];
    }

    /// <summary>The seconds that the next construction takes.</summary>
    public double GetRebuildTime() =>
        RebuildMinutes[Math.Min(gameData.rebuild + RebuildStepsPerGrade * gameData.grade, RebuildMinutes.Length - 1)]
        * SecondsPerMinute;

    /// <summary>The gems that finish the running construction: one per started minute. The very first is on the house.</summary>
    public int GetRebuildGem() => gameData.IsFirstHotel ? 0 : Countdown.GemsToSkip(Math.Max(1, RebuildSecondsLeft()));

    /// <summary>The seconds until the running construction is done, never more than a whole construction takes.</summary>
    public int RebuildSecondsLeft() => TimeStamp.SecondsUntil(ref gameData.strRebuildTime, (long)GetRebuildTime());
}
