/*
 * Checks how command lines become DesktopOptions and which are refused. CommandLine.Run takes the
 * launch as a callback, so Parse can capture the options without starting a game.
 */
using Moonrest.Desktop;

namespace Moonrest.Tests;

public class CommandLineTests
{
    [Fact]
    public void Every_option_reaches_the_game()
    {
        var options = Parse("--save-dir here --window 400x900 --safe-area 44,0 --adverts fallback --developer-keys");

        // The game's options are compared with themselves here, which leaves the desktop part to
        // this line and the game's part to the next.
        Assert.Equal(new("here", new(400, 900), new(44, 0), options.Game), options);
        Assert.Equal((AdNetwork.Fallback, true), (options.Game.Adverts, options.Game.DeveloperKeys));
    }

    [Fact]
    public void The_serial_number_that_macOS_adds_to_a_first_launch_is_ignored()
    {
        Assert.Equal(Parse(""), Parse("-psn_0_2577013"));
        Assert.Equal("here", Parse("--save-dir here -psn_0_1").SaveFolder);
    }

    [Fact]
    public void A_player_gets_their_own_folder_and_no_developer_keys()
    {
        var options = Parse("");

        Assert.True(Path.IsPathRooted(options.SaveFolder));
        Assert.Equal((null, AdNetwork.Default, false), (options.Window, options.Game.Adverts, options.Game.DeveloperKeys));
    }

    [Fact]
    public void A_wiping_launch_stays_out_of_the_players_folder()
    {
        var options = Parse("--init-data --init-first-num 7 --pv-mode 3");

        // No folder was named, so the wiping launch has to choose one other than the player's by
        // itself.
        Assert.NotEqual(Parse("").SaveFolder, options.SaveFolder);
        Assert.Equal((true, 7, 3), (options.Game.InitData, options.Game.InitFirstNum, options.Game.PvMode));
    }

    /// <summary>
    /// In each case the faulty option comes first, because the test looks for args[0] in the
    /// message. The last case is well formed, but lacks the --init-data beside which
    /// --init-first-num is accepted above.
    /// </summary>
    [Theory]
    [InlineData("--init-first-num 0")]
    [InlineData("--pv-mode 4")]
    [InlineData("--window 540")]
    [InlineData("--window 0x960")]
    [InlineData("--window 540x99999999999")]
    [InlineData("--window")]
    [InlineData("--safe-area -1,0")]
    [InlineData("--safe-area 1,2,3")]
    [InlineData("--adverts 1")]
    [InlineData("--save-dir")]
    [InlineData("--fullscreen now")]
    [InlineData("--pv-mode 1")]
    [InlineData("--init-first")]
    [InlineData("--init-first-num 2 --window 540x960")]
    public void A_bad_option_is_named_in_one_line_and_nothing_starts(string line)
    {
        var (args, errors) = (line.Split(' '), new StringWriter());

        // The callback throws, so a bad option that got as far as launching would fail the test.
        Assert.Equal(CommandLine.BadOption, CommandLine.Run(args, _ => throw new InvalidOperationException("Started."), errors));
        Assert.Contains(args[0], Assert.Single(errors.ToString().TrimEnd().Split('\n')));
    }

    /// <summary>
    /// The callback runs before Run returns. If Run refuses the line, parsed stays null and the
    /// type check fails the calling test.
    /// </summary>
    static DesktopOptions Parse(string line)
    {
        DesktopOptions? parsed = null;
        var args = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        CommandLine.Run(args, options => { parsed = options; return 0; }, TextWriter.Null);
        return Assert.IsType<DesktopOptions>(parsed);
    }
}
