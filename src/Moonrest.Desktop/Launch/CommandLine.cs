/*
 * Reads the command line, then starts the game, shows the help, or reports a bad option. Run
 * builds the command, parses the arguments and hands the values to its play callback as
 * DesktopOptions. Each option's parser checks its own text through ReadPair, ReadCount and Refuse,
 * so play only ever sees values that passed.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Globalization;

namespace Moonrest.Desktop;

public static partial class CommandLine
{
    public const int BadOption = 2;

    const int ShortestSide = 120, LongestSide = 8192;
    const string PlayerFolder = "MoonrestHotel";

    /// <summary>What macOS may add to the first launch of an app that the player has just let through its checks.</summary>
    const string ProcessSerialNumber = "-psn_";

    /// <summary>
    /// It has no default value here, because the fallback folder depends on --init-data; Run
    /// chooses it when this is null.
    /// </summary>
    static readonly Option<string> SaveDir = new("--save-dir")
    {
        HelpName = "DIR",
        Description = $"The folder for the save and the logs [default: {PlayerFolder} in your data folder]",
        CustomParser = result => result.Tokens[0].Value is var folder && !string.IsNullOrWhiteSpace(folder)
            ? folder
            : Refuse<string>(result, "a folder"),
    };

    static readonly Option<WindowSize?> Window = new("--window")
    {
        HelpName = "WxH",
        Description = "The window's size, the same on every display and scale; one taller than 9:16 gives a taller canvas"
            + " [default: as tall as fits]",
        CustomParser = ReadWindow,
    };

    static readonly Option<SafeArea> Insets = new("--safe-area")
    {
        HelpName = "TOP,BOTTOM",
        Description = "Keep the controls this many pixels from the top and the bottom, as on a phone with a notch",
        CustomParser = result => ReadPair(result, ',') is var (top, bottom)
            ? new SafeArea(top, bottom)
            : Refuse<SafeArea>(result, "two pixel counts such as 44,34"),
    };

    /// <summary>
    /// Names are matched exactly, so None with a capital is refused.
    /// </summary>
    static readonly Option<AdNetwork> Adverts = new("--adverts")
    {
        HelpName = "default|fallback|none",
        Description = "Which make-believe network has an advert ready",
        CustomParser = result => result.Tokens[0].Value switch
        {
            "default" => AdNetwork.Default,
            "fallback" => AdNetwork.Fallback,
            "none" => AdNetwork.None,
            _ => Refuse<AdNetwork>(result, "default, fallback or none"),
        },
    };

    /// <summary>
    /// Without DoNotVerify, a data folder that does not exist yet would come back as an empty
    /// string, and the save would land in a path relative to the working directory.
    /// </summary>
    static string UserDataFolder =>
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

    /// <summary>Plays, shows the help, or writes one line about a bad option. Gives the exit code.</summary>
    public static int Run(string[] args, Func<DesktopOptions, int> play, TextWriter errors)
    {
        // An option missing from this list would be refused as unknown, even though its field
        // exists.
        var command = new RootCommand("Moonrest Hotel: run a hotel for ghosts.")
        {
            SaveDir, Window, Insets, Adverts, DeveloperKeys, InitData, InitFirst, InitFirstNum, PvMode,
        };
        command.Validators.Add(RequireInitData);
        // ReadDeveloperOptions does not set Adverts, so it is added here. What play returns
        // becomes the exit code.
        command.SetAction(given => play(new(
            given.GetValue(SaveDir) ?? Path.Combine(UserDataFolder, given.GetValue(InitData) ? DeveloperFolder : PlayerFolder),
            given.GetValue(Window),
            given.GetValue(Insets),
            ReadDeveloperOptions(given) with { Adverts = given.GetValue(Adverts) })));

        // Left in, the serial number would be an unknown option and stop that first launch.
        var parsed = command.Parse([.. args.Where(arg => !arg.StartsWith(ProcessSerialNumber, StringComparison.Ordinal))]);
        // Only the first error is told, to keep to one line. The library's own exception handler
        // is off so that a crash in play reaches the caller, and a null timeout keeps the library
        // from handling Ctrl+C and termination signals itself.
        if (parsed.Errors is not [var error, ..])
            return parsed.Invoke(new() { EnableDefaultExceptionHandler = false, ProcessTerminationTimeout = null });
        errors.WriteLine($"{error.Message} See --help.");
        return BadOption;
    }

    /// <summary>A window's size, such as 540x960, or an error on the option.</summary>
    public static WindowSize? ReadWindow(ArgumentResult result) =>
        ReadPair(result, 'x') is var (width, height) && IsSide(width) && IsSide(height)
            ? new WindowSize(width, height)
            : Refuse<WindowSize?>(result, $"a size such as 540x960, each side from {ShortestSide} to {LongestSide}");

    static bool IsSide(int length) => length is >= ShortestSide and <= LongestSide;

    /// <summary>
    /// Needs exactly two counts: 540x960 gives (540, 960), while 540x, 1x2x3 and 540X960 give null.
    /// </summary>
    static (int, int)? ReadPair(ArgumentResult result, char separator) =>
        result.Tokens[0].Value.Split(separator) is [var left, var right]
        && ReadCount(left) is { } first && ReadCount(right) is { } second
            ? (first, second)
            : null;

    /// <summary>
    /// Takes bare digits only, without sign, spaces or separators, whatever the system's language.
    /// The ushort caps it at 65535, so 70000 gives null.
    /// </summary>
    static int? ReadCount(string text) =>
        ushort.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out var count) ? count : null;

    /// <summary>
    /// Works only for an option's own argument, whose parent is the OptionResult. The default it
    /// returns, 0 for an int, is never played with, since the added error makes Run stop first.
    /// </summary>
    static T? Refuse<T>(ArgumentResult result, string wanted)
    {
        result.AddError($"{((OptionResult)result.Parent!).Option.Name} takes {wanted}, not '{result.Tokens[0].Value}'.");
        return default;
    }
}
