/*
 * Turns scores into recordings and recordings into Ogg files by running external programs on
 * scratch files. Record renders each instrument's stem by itself, filters and levels it, then
 * mixes the stems. Encode and Decode convert between samples and finished files. Scratch files
 * pile up until Dispose removes their folder.
 */
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Moonrest.Tools;

/// <summary>Drives fluidsynth, sox and oggenc, passing audio through a temporary folder.</summary>
sealed class Studio(string soundFont) : IDisposable
{
    /// <summary>
    /// Keeps the reverb and decay after the last note, which Recording.Loop can fold back and Trim
    /// can cut into.
    /// </summary>
    const double RingOutSeconds = 4;
    const string Hall =
        "-o synth.reverb.room-size=0.6 -o synth.reverb.damp=0.4 -o synth.reverb.width=0.8 -o synth.reverb.level=0.7";

    /// <summary>Takes off the rumble and the glassy top that tire the ear.</summary>
    const string Tone = "highpass 45 treble -4 6000";

    /// <summary>
    /// Raw files have no header, so sox must be told the format, which has to match the floats that
    /// Encode and Sox reinterpret as bytes.
    /// </summary>
    static readonly string RawFormat = $"-t f32 -r {Mixer.SampleRate} -c {Mixer.Channels}";

    readonly DirectoryInfo scratch = Directory.CreateTempSubdirectory("moonrest-sounds");

    /// <summary>
    /// Stems render in parallel, but AsOrdered fixes the order of mixing, since float sums can vary
    /// with order.
    /// </summary>
    public Recording Record(Score score) =>
        Recording.Mix([.. score.Stems.AsParallel().AsOrdered().Select(stem => Record(stem.Key, stem.Value))]);

    public void Encode(Recording recording, string file, int quality)
    {
        var (raw, wave) = (Scratch("raw"), Scratch("wav"));
        File.WriteAllBytes(raw, MemoryMarshal.AsBytes(recording.Samples.AsSpan()));
        Run("sox", $"{RawFormat} \"{raw}\" \"{wave}\"");
        // A fixed serial number keeps an unchanged sound the same file.
        Run("oggenc", $"--quiet --serial 1 --quality {quality} --output \"{file}\" \"{wave}\"");
    }

    public Recording Decode(string file) => Sox($"\"{file}\"", effects: "");

    public void Dispose() => scratch.Delete(recursive: true);

    /// <summary>
    /// Needs at least one note, as Max throws on an empty list. Loudness is measured after the tone
    /// filter: a stem at -20 dB with a Level of -7 is raised by 13 dB.
    /// </summary>
    Recording Record(Instrument instrument, List<Note> notes)
    {
        var (midi, raw) = (Scratch("mid"), Scratch("raw"));
        File.WriteAllBytes(midi, Midi.Write(instrument, notes, notes.Max(note => note.Start + note.Length) + RingOutSeconds));
        Run("fluidsynth", $"-niq -C0 {Hall} -o synth.dynamic-sample-loading=1 -r {Mixer.SampleRate} -T raw -O float -F \"{raw}\" "
            + $"\"{soundFont}\" \"{midi}\"");
        var stem = Sox($"{RawFormat} \"{raw}\"", Tone);
        return stem.Amplify(instrument.Level - stem.Loudest);
    }

    Recording Sox(string input, string effects)
    {
        var raw = Scratch("raw");
        Run("sox", $"{input} {RawFormat} \"{raw}\" {effects}");
        return new(MemoryMarshal.Cast<byte, float>(File.ReadAllBytes(raw)).ToArray());
    }

    /// <summary>
    /// Unique names keep parallel renders from overwriting each other.
    /// </summary>
    string Scratch(string extension) => Path.Combine(scratch.FullName, $"{Guid.NewGuid()}.{extension}");

    static void Run(string program, string arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardError = true })!;
        // Read before waiting: a program that filled the error pipe would otherwise block and
        // never exit.
        var complaints = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new IOException($"{program} failed: {complaints}");
    }
}
