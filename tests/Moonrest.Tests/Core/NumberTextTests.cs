/*
 * Pins how amounts of gold and ordinal numbers are written for the player. Gold goes through
 * GetGoldStr, which takes an amount or, without one, works out the balance; ordinals depend on the
 * language set before the call.
 */
namespace Moonrest.Tests;

public sealed class NumberTextTests : RecordsTest
{
    /// <summary>
    /// Below 1000 the amount is rounded to a whole number, so 999.6 gives "1000" with no letter.
    /// From 1000 on, two decimals are cut, not rounded: 1999.999 gives 1.99a. Letters run from a at
    /// 1e3 to z at 1e78, and beyond them an exponent is shown.
    /// </summary>
    [Theory]
    [InlineData(0, "0")]
    [InlineData(-0.4, "0")]
    [InlineData(-2500, "-2500")]
    [InlineData(2.5, "3")]
    [InlineData(999.4, "999")]
    [InlineData(999.6, "1000")]
    [InlineData(1000, "1.00a")]
    [InlineData(1500, "1.50a")]
    [InlineData(1150, "1.15a")]
    [InlineData(2010, "2.01a")]
    [InlineData(4100, "4.10a")]
    [InlineData(4099.99, "4.09a")]
    [InlineData(1.15e6, "1.15b")]
    [InlineData(203.15e3, "203.15a")]
    [InlineData(1999.999, "1.99a")]
    [InlineData(999_999.999, "999.99a")]
    [InlineData(1_000_000, "1.00b")]
    [InlineData(1_234_567, "1.23b")]
    [InlineData(1e18, "1.00f")]
    [InlineData(2.555e78, "2.55z")]
    [InlineData(2e81, "2.00e81")]
    public void Gold_is_shown_with_a_letter_for_each_thousand(double gold, string text) =>
        Assert.Equal(text, Data.GetGoldStr(gold));

    [Fact]
    public void Without_an_amount_the_balance_is_shown()
    {
        (Data.getGold, Data.useGold) = (5000, 1750);

        // 5000 earned less 1750 spent leaves 3250.
        Assert.Equal("3.25a", Data.GetGoldStr());
    }

    /// <summary>
    /// Chinese expects the English suffixes, Korean bare numbers. 11 to 13 and 111 to 113 take "th"
    /// despite their last digit.
    /// </summary>
    [Theory]
    [InlineData(Language.English, "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 111th 112th 113th")]
    [InlineData(Language.Chinese, "1st 2nd 3rd 4th 11th 12th 13th 21st 22nd 101st 111th 112th 113th")]
    [InlineData(Language.Korean, "1 2 3 4 11 12 13 21 22 101 111 112 113")]
    public void Ordinals_have_a_suffix_wherever_the_texts_are_English(Language language, string expected)
    {
        Data.SetLanguage(language);
        int[] numbers = [1, 2, 3, 4, 11, 12, 13, 21, 22, 101, 111, 112, 113];

        Assert.Equal(expected, string.Join(' ', numbers.Select(Data.GetOrdinalNumber)));
    }
}
