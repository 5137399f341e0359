/*
 * Checks what the text and balance lookups answer when an entry is missing, and what they report.
 * The constructor collects reports from the static Problems event and Dispose detaches the
 * handler, so one test's reports don't reach the next one's list.
 */
namespace Moonrest.Tests;

public sealed class TableTests : RecordsTest
{
    readonly List<string> problems = [];

    public TableTests()
    {
        TextLoader.bLoad = false;
        Problems.Reported += problems.Add;
    }

    public override void Dispose()
    {
        Problems.Reported -= problems.Add;
        TextLoader.bLoad = false;
        base.Dispose();
    }

    [Theory]
    [InlineData(Language.English, "Moon Milk")]
    [InlineData(Language.Korean, "달빛 우유")]
    [InlineData(Language.Chinese, "Moon Milk")]
    [InlineData((Language)57, "Moon Milk")]
    public void Texts_come_from_the_stored_language_or_else_from_English(Language language, string text)
    {
        // Chinese and the undefined value 57 both end at the English text without a report, so
        // this fallback doesn't count as a problem.
        Data.SetLanguage(language);

        Assert.Equal(text, TextLoader.GetText("AdvertName", 2));
        Assert.Empty(problems);
    }

    [Fact]
    public void A_missing_text_is_empty_and_reported_by_its_whole_key()
    {
        Assert.Equal("", TextLoader.GetText("Nothing", 3, 0));
        Assert.Equal(["Missing text \"Nothing_3_0\""], problems);
    }

    [Fact]
    public void A_missing_balance_value_is_zero_and_an_unknown_key_is_reported_once_a_reading()
    {
        DataLoader.Init();

        Assert.Equal([0, 0], DataLoader.GetIntValueTotal("Nothing", 2));
        Assert.Equal(0, DataLoader.GetFloatValue("ArtifactOpenLevel", ArtifactData.Items));
        Assert.Equal(0, DataLoader.GetIntValue("ArtifactOpenLevl", 0));
        // Two values read under "Nothing" give one report, and the known key read at index
        // ArtifactData.Items gives zero with none.
        Assert.Equal(["Unknown balance key \"Nothing\"", "Unknown balance key \"ArtifactOpenLevl\""], problems);
    }
}
