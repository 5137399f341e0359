using System.Globalization;

namespace Moonrest.Game;

public sealed partial class DataManager
{
    const double CurrentBalance = -1, GoldPerLetter = 1000;
    const int Letters = 26;

    /// <summary>A hundredth of "a", of "b" and so on: 10, 10^4, 10^7...</summary>
    static readonly double[] HundredthOfLetter =
        [.. Enumerable.Range(1, Letters).Select(letter => double.Parse($"1e{3 * letter - 2}", CultureInfo.InvariantCulture))];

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

        // One division per letter, by a power of ten that is read exactly, keeps whole hundredths whole.
        for (var letter = 0; letter < Letters; letter++)
        {
            var hundredths = Rounding.Truncate(gold / HundredthOfLetter[letter]);
            if (hundredths < 100 * GoldPerLetter)
                return string.Create(CultureInfo.InvariantCulture, $"{hundredths / 100:F2}{(char)('a' + letter)}");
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
