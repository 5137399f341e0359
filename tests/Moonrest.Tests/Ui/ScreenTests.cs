namespace Moonrest.Tests;

public sealed class ScreenTests
{
    public static TheoryData<string, string> Tours
    {
        get
        {
            var cases = new TheoryData<string, string>();
            foreach (var tour in Tour.All)
            {
                foreach (var language in ScreensCommand.Languages)
                    cases.Add(tour.Name, language);
            }
            return cases;
        }
    }

    /// <summary>The driver throws on a missing picture, text or glyph, and on a text that does not fit its box.</summary>
    [Theory]
    [MemberData(nameof(Tours))]
    public void Every_screen_draws_without_a_problem(string tour, string language)
    {
        var setup = new Setup { SystemLanguage = language, Screen = new(135, 240) };
        var screens = 0;
        Tour.All.Single(each => each.Name == tour).Take(setup, (_, game) =>
        {
            game.Render().Dispose();
            screens++;
        });
        Assert.NotEqual(0, screens);
    }
}
