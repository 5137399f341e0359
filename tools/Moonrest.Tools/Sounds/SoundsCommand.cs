/*
 * Defines the command that renders the music and effects to Ogg files and checks the results. For
 * each chosen cue, Render records the score, masters it, encodes it and decodes the file again to
 * measure it. A fault is printed and turns the exit code to 1, but the remaining cues still run;
 * an exception, such as a failing tool, ends the run.
 */
using System.CommandLine;

namespace Moonrest.Tools;

static class SoundsCommand
{
    public static Command Create()
    {
        var output = new Option<string>("--out") { Description = "Where to write.", DefaultValueFactory = _ => "assets/Sound" };
        var soundFont = new Option<FileInfo>("--sound-font")
        {
            Description = "The General MIDI sound font; by default, where fluid-soundfont-gm installs it.",
            DefaultValueFactory = _ => new("/usr/share/sounds/sf2/FluidR3_GM.sf2"),
        }.AcceptExistingOnly();
        var only = new Option<string>("--only") { Description = "Only the sounds whose path starts so, such as SFX or BGM/1." };
        var command = new Command("sounds", "Render and check the music and effects. Needs fluidsynth, sox and oggenc.")
        {
            output, soundFont, only,
        };
        command.SetAction(given =>
            Render(given.GetRequiredValue(output), given.GetRequiredValue(soundFont), given.GetValue(only) ?? ""));
        return command;
    }

    static int Render(string folder, FileInfo soundFont, string prefix)
    {
        // All scores are parsed here, before the filter, so a notation error in any of them stops
        // the run even under --only.
        Cue[] cues = [new MusicCue(0, Lullaby.Score), new MusicCue(1, Waltz.Score), new MusicCue(2, Chase.Score), .. Effects.All];
        using var studio = new Studio(soundFont.FullName);
        var exitCode = 0;
        // This matches a prefix, not a whole path, and the empty prefix matches every cue.
        foreach (var cue in cues.Where(cue => cue.Path.StartsWith(prefix, StringComparison.OrdinalIgnoreCase)))
        {
            var file = Path.GetFullPath(Path.Combine(folder, cue.Path + ".ogg"));
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            studio.Encode(cue.Master(studio.Record(cue.Score)), file, cue.Quality);
            // The check listens to the encoded file rather than the master, so changes made by the
            // lossy encoding count too.
            var heard = studio.Decode(file);
            var fault = cue.Fault(heard);
            var levels = $"peak {heard.Peak,5:F1}  loudest {heard.Loudest:F1}  average {heard.Average:F1} dB";
            Console.WriteLine($"{cue.Path,-11} {levels}  {fault ?? "ok"}");
            if (fault is not null)
                exitCode = 1;
        }
        return exitCode;
    }
}
