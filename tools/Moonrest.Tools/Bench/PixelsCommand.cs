using System.CommandLine;
using Moonrest.Desktop;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>Where the pixels of a crowded lobby frame go, picture by picture: to aim the work of drawing fewer.</summary>
public static class PixelsCommand
{
    const int Frames = 60;

    public static Command Create()
    {
        var top = new Option<int>("--top") { Description = "How many pictures to list.", DefaultValueFactory = _ => 30 };
        var command = new Command("pixels", "List the pictures that cover the most pixels on the bench's crowded lobby.") { top };
        command.SetAction(result =>
        {
            foreach (var line in Costliest(result.GetValue(top)))
                Console.WriteLine(line);
        });
        return command;
    }

    /// <summary>Screens of pixels a frame, in total and for each picture, over a second of the late hotel.</summary>
    public static IEnumerable<string> Costliest(int count)
    {
        using var hotel = new LateHotel(setup: BenchWindow.Setup);
        var window = new SKSizeI(VirtualDisplay.Width, VirtualDisplay.Height);
        var viewport = new Letterbox(hotel.Game.Stage.CanvasSize, window).Viewport;
        var costs = new Dictionary<string, (double Pixels, int Quads)>();
        for (var frame = 0; frame < Frames; frame++)
        {
            hotel.Tend();
            hotel.Game.Frame();
            foreach (var quad in hotel.Game.Stage.Paint(viewport))
            {
                var (pixels, quads) = costs.GetValueOrDefault(quad.Raster.Name);
                costs[quad.Raster.Name] = (pixels + quad.Pixels, quads + 1);
            }
        }
        var screen = (double)BenchWindow.Pixels * Frames;
        yield return $"{costs.Values.Sum(cost => cost.Pixels) / screen,7:0.000} screens in "
            + $"{costs.Values.Sum(cost => cost.Quads) / (double)Frames,5:0} quads a frame";
        foreach (var (name, (pixels, quads)) in costs.OrderByDescending(cost => cost.Value.Pixels).Take(count))
            yield return $"{pixels / screen,7:0.000} {quads / (double)Frames,5:0.#}  {name}";
    }
}
