/*
 * Declares the options that seed, stage or ease a game for testing and filming, and turns their
 * parsed values into LaunchOptions. Run lists these options in its command, adds RequireInitData
 * as a validator, and calls ReadDeveloperOptions only once the command line has parsed without an
 * error. Number builds the two numeric options, whose ranges are checked while parsing.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Moonrest.Desktop;

public static partial class CommandLine
{
    /// <summary>Where a wiping launch saves unless told otherwise, so that it never meets a player's game.</summary>
    const string DeveloperFolder = "MoonrestHotel-Developer";

    static readonly Option<bool> DeveloperKeys = new("--developer-keys")
    {
        Description = "Turn on the keys G (gold and gems), C (finish missions) and U (meet the grade's needs)",
    };

    static readonly Option<bool> InitData = new("--init-data")
    {
        Description = $"Wipe the save and seed a stage of the game; without --save-dir, in {DeveloperFolder}",
    };

    static readonly Option<bool> InitFirst = new("--init-first") { Description = "With --init-data: a first launch, in English" };

    /// <summary>
    /// The default comes from LaunchOptions itself, so leaving the option out seeds the same stage
    /// as an untouched LaunchOptions.
    /// </summary>
    static readonly Option<int> InitFirstNum =
        Number("--init-first-num", 1, DataManager.LastSeed, new LaunchOptions().InitFirstNum,
            "With --init-data: the stage to seed");

    static readonly Option<int> PvMode =
        Number("--pv-mode", 0, DataManager.PvParade, 0, "With --init-data: stage the hotel for recording a video");

    /// <summary>A seed or a video stage is only ever laid on a wiped save, never on a player's game.</summary>
    static void RequireInitData(CommandResult given)
    {
        // An option with a default has a result even when nobody typed it. Such a result is marked
        // Implicit, so testing for null alone would refuse every ordinary launch.
        if (given.GetResult(InitData) is { Implicit: false })
            return;
        if (new Option[] { InitFirst, InitFirstNum, PvMode }.FirstOrDefault(option => given.GetResult(option) is { Implicit: false })
            is { } alone)
            given.AddError($"{alone.Name} works only with {InitData.Name}.");
    }

    static LaunchOptions ReadDeveloperOptions(ParseResult given) => new()
    {
        DeveloperKeys = given.GetValue(DeveloperKeys),
        InitData = given.GetValue(InitData),
        InitFirst = given.GetValue(InitFirst),
        InitFirstNum = given.GetValue(InitFirstNum),
        PvMode = given.GetValue(PvMode),
    };

    /// <summary>
    /// Both bounds are inclusive and must lie within 0 to 65535, since ReadCount reads nothing
    /// else: with least 1, a 0 is refused.
    /// </summary>
    static Option<int> Number(string name, int least, int most, int usual, string description) => new(name)
    {
        HelpName = "N",
        Description = description,
        DefaultValueFactory = _ => usual,
        CustomParser = result => ReadCount(result.Tokens[0].Value) is { } number && number >= least && number <= most
            ? number
            : Refuse<int>(result, $"a number from {least} to {most}"),
    };
}
