using System.Globalization;

namespace Moonrest.Game;

public sealed partial class DataManager
{
    const double CurrentBalance = -1, GoldPerLetter = 1000;

    public double GoldTotal() => getGold - useGold;

    /// <summary>An amount, by default the balance, as "999", "1.50a" and so on to "999.99z", and then as "2.00e81".</summary>
    public string GetGoldStr(double data = CurrentBalance)
    {
        var gold = data == CurrentBalance ? GoldTotal() : data;
        if (gold < GoldPerLetter)
        {
            var whole = Math.Round(gold, MidpointRounding.AwayFromZero);
            return whole == 0 ? "0" : whole.ToString("F0", CultureInfo.InvariantCulture); // Never "-0".
        }

        var scaled = gold;
        for (var letter = 'a'; letter <= 'z'; letter++)
        {
            scaled /= GoldPerLetter;
            if (scaled < GoldPerLetter)
                return string.Create(CultureInfo.InvariantCulture, $"{Math.Truncate(scaled * 100) / 100:F2}{letter}");
        }
        return gold.ToString("0.00e0", CultureInfo.InvariantCulture);
    }

    /// <summary>"1st", "2nd" and so on in English; the plain number in other languages.</summary>
    public string GetOrdinalNumber(int number)
    {
        var digits = number.ToString(CultureInfo.InvariantCulture);
        if (TextLoader.Readable(gameData.language) != Language.English)
            return digits;
        return digits + (number % 100, number % 10) switch
        {
            (11 or 12 or 13, _) => "th",
            (_, 1) => "st",
            (_, 2) => "nd",
            (_, 3) => "rd",
            _ => "th",
        };
    }
}
