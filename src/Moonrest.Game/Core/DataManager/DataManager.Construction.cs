namespace Moonrest.Game;

public sealed partial class DataManager
{
    const int SecondsPerMinute = 60, RebuildStepsPerGrade = 3;

    const string FirstRebuildPrices = "RebuildFirstPrices", RebuildMinutes = "RebuildMinutes";

    /// <summary>Past the first prices, each construction multiplies the price by the next of these, round and round.</summary>
    const string RebuildPriceCycle = "RebuildPriceCycle";

    /// <summary>The gold that the next construction costs.</summary>
    public double GetRebuildPrice()
    {
        var listed = Math.Min(gameData.rebuild, DataLoader.GetLength(FirstRebuildPrices) - 1);
        var price = DataLoader.GetDoubleValue(FirstRebuildPrices, listed);
        var cycle = DataLoader.GetLength(RebuildPriceCycle);
        for (var step = 0; step < gameData.rebuild - listed; step++)
            price *= DataLoader.GetDoubleValue(RebuildPriceCycle, step % cycle);
        return price * GradeGoldMultiplier[gameData.grade];
    }

    /// <summary>The seconds that the next construction takes.</summary>
    public double GetRebuildTime() =>
        DataLoader.GetDoubleValue(RebuildMinutes,
            Math.Min(gameData.rebuild + RebuildStepsPerGrade * gameData.grade, DataLoader.GetLength(RebuildMinutes) - 1))
        * SecondsPerMinute;

    /// <summary>The gems that finish the running construction: one per started minute. The very first is on the house.</summary>
    public int GetRebuildGem() => gameData.IsFirstHotel ? 0 : Countdown.GemsToSkip(Math.Max(1, RebuildSecondsLeft()));

    /// <summary>The seconds until the running construction is done, never more than a whole construction takes.</summary>
    public int RebuildSecondsLeft() => TimeStamp.SecondsUntil(ref gameData.strRebuildTime, (long)GetRebuildTime());
}
