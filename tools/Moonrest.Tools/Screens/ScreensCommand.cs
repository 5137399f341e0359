/*
 * Renders the tours to PNG files below a chosen folder. Each wanted tour is walked once per
 * language; Photograph saves every snap at once and keeps the image in memory, to join it into
 * strips when the walk is over. A walk that breaks off in one of the expected ways is reported and
 * counted while the others go on, and a single one makes the exit code 1. The contact sheets come
 * after the tours.
 */
using System.CommandLine;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>Renders every screen in both languages, and contact sheets of all pictures.</summary>
public static class ScreensCommand
{
    /// <summary>
    /// Each value is handed to the game as the system language and also names the output folder and
    /// the strips.
    /// </summary>
    public static readonly string[] Languages = ["en", "ko"];

    /// <summary>A phone-like screen with a notch and a home bar.</summary>
    public static readonly Screen TallScreen = new(540, 1170, SafeTop: 50, SafeBottom: 40);

    const int ScreensPerStrip = 3;

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var only = new Option<string[]>("--only")
        {
            Description = "Tours to take, by name; \"pictures\" for the contact sheets.",
            AllowMultipleArgumentsPerToken = true,
        };
        var tall = new Option<bool>("--tall") { Description = "Use a tall screen with a safe area." };
        var command = new Command("screens", "Render every screen in both languages, and all pictures.") { folder, only, tall };
        command.SetAction(result =>
        {
            var (root, names) = (result.GetValue(folder)!.FullName, result.GetValue(only) ?? []);
            var setup = result.GetValue(tall) ? new Setup { Screen = TallScreen } : new Setup();
            // Pairs each tour with each language, so five tours make ten runs. The query is lazy:
            // it is Count that makes the photographs happen, one run after another.
            var failures = Tour.All.Where(tour => Wanted(tour.Name)).SelectMany(_ => Languages, (tour, language) =>
                Photograph(tour, setup with { SystemLanguage = language }, root)).Count(taken => !taken);
            if (Wanted("pictures"))
                ContactSheets.Write(Path.Combine(root, "pictures"));
            return failures == 0 ? 0 : 1;

            // Without --only, everything is wanted. Names must match exactly, and those of tours
            // are in lower case: AlbumTour answers to "album".
            bool Wanted(string name) => names.Length == 0 || names.Contains(name);
        });
        return command;
    }

    /// <summary>Each screen gets a file, and a place in a strip that is quicker to look through.</summary>
    static bool Photograph(Tour tour, Setup setup, string root)
    {
        var images = new List<SKImage>();
        var taken = true;
        try
        {
            tour.Take(setup, (name, game) =>
            {
                images.Add(game.Render());
                images[^1].Save(Path.Combine(root, setup.SystemLanguage, $"{tour.Name}-{name}.png"));
            });
        }
        catch (Exception failure) when (failure is InvalidDataException or InvalidOperationException or TimeoutException)
        {
            Console.Error.WriteLine($"{tour.Name} ({setup.SystemLanguage}): {failure}");
            taken = false;
        }
        // This runs after a failure too, so the screens taken before it still get their strips.
        // Seven images make strips 0, 1 and 2, the last with a single screen.
        foreach (var (i, group) in images.Chunk(ScreensPerStrip).Index())
        {
            using var strip = Snapshots.Strip(group);
            strip.Save(Path.Combine(root, "strips", $"{tour.Name}-{setup.SystemLanguage}-{i}.png"));
        }
        // The list owns the images, which have to live until the last strip is drawn.
        images.ForEach(image => image.Dispose());
        return taken;
    }
}
