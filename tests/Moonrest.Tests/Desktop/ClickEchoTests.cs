using System.Globalization;
using Moonrest.Desktop;

namespace Moonrest.Tests;

public class ClickEchoTests
{
    const ulong Millisecond = 1_000_000;

    /// <summary>
    /// Presses and releases as SDL reports them: at a time in milliseconds, and at x (y is 0). The answer is what
    /// reaches the game, "P" for a press and "R" for a release.
    /// </summary>
    [Theory]
    [InlineData("automation's click, reported twice under a window manager", "P0 R0.1 P0.3 R0.4", "PR")]
    [InlineData("the same, with the second report read a frame later", "P0 R0.1 P17 R17.1", "PR")]
    [InlineData("a person's double click", "P0 R90 P160 R250", "PRPR")]
    [InlineData("a quick person's double click", "P0 R20 P45 R70", "PRPR")]
    [InlineData("automation's click twice, with time between", "P0 R0.1 P60 R60.1", "PRPR")]
    [InlineData("an instant click, then a press elsewhere at once", "P0 R0.1 P0.3@40 R0.4@40", "PRPR")]
    [InlineData("a held click, then another at once on the same spot", "P0 R10 P10.2 R10.3", "PRPR")]
    [InlineData("an echo after which the spot is clicked again", "P0 R0.1 P0.3 R0.4 P200 R200.1", "PRPR")]
    public void A_click_reaches_the_game_once_and_a_double_click_twice(string what, string reports, string passed)
    {
        var clicks = new ClickEchoes();
        var answer = string.Concat(reports.Split(' ').Select(report =>
        {
            var parts = report[1..].Split('@');
            var (time, point) = ((ulong)(double.Parse(parts[0], CultureInfo.InvariantCulture) * Millisecond),
                new Vector2(parts.Length > 1 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 0, 0));
            var isNew = report[0] == 'P' ? clicks.IsNewPress(time, point) : clicks.IsNewRelease(time, point);
            return isNew ? report[..1] : "";
        }));

        Assert.True(passed == answer, $"{what}: {answer}");
    }
}
