using System.Diagnostics;
using Moonrest.Desktop;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>
/// An Xvfb screen of a window's size, whose pixels can be read while a program draws on it.
/// </summary>
sealed class VirtualDisplay : IDisposable
{
    const string Server = "Xvfb";
    const int BytesPerPixel = 4;

    readonly List<Process> started = [];
    readonly int width, height;

    public VirtualDisplay(WindowSize size)
    {
        Size = size;
        (width, height) = (size.Width, size.Height);
        var server = Start(Server, "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", Folder, "-noreset");
        Name = $":{server.StandardOutput.ReadLine()}";
    }

    public string Name { get; }

    public WindowSize Size { get; }

    /// <summary>For scratch files; it is deleted with the display.</summary>
    public string Folder { get; } = Directory.CreateTempSubdirectory("moonrest-bench-").FullName;

    /// <summary>Starts a program on this display. It is ended with the display at the latest.</summary>
    public Process Start(string program, params string[] arguments)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = program == Server,
        };
        (start.Environment["DISPLAY"], start.Environment["WAYLAND_DISPLAY"], start.Environment["SDL_AUDIO_DRIVER"]) =
            (Name, "", "dummy");
        started.Add(Process.Start(start)!);
        return started[^1];
    }

    /// <summary>Whether the screen shows about this picture, going by a few of its rows.</summary>
    public bool Shows(SKBitmap picture)
    {
        const int Rows = 12, MostMeanDifference = 8;
        using var screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"));
        var firstRow = RandomAccess.GetLength(screen) - width * height * BytesPerPixel;
        Span<byte> row = stackalloc byte[width * BytesPerPixel];
        var difference = 0;
        for (var y = 0; y < height; y += height / Rows)
        {
            RandomAccess.Read(screen, row, firstRow + y * row.Length);
            for (var x = 0; x < width; x++)
                difference += Math.Abs(row[x * BytesPerPixel] - picture.GetPixel(x, y).Blue);
        }
        return difference < MostMeanDifference * Rows * width;
    }

    /// <summary>What the screen shows now.</summary>
    public SKBitmap Shot()
    {
        using var screen = File.OpenHandle(Path.Combine(Folder, "Xvfb_screen0"));
        var shot = new SKBitmap(new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque));
        var pixels = shot.GetPixelSpan();
        RandomAccess.Read(screen, pixels, RandomAccess.GetLength(screen) - pixels.Length);
        return shot;
    }

    public void Dispose()
    {
        foreach (var process in started.AsEnumerable().Reverse())
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
        }
        Directory.Delete(Folder, recursive: true);
    }
}
