using System.CommandLine;
using Moonrest.Desktop;
using SkiaSharp;

namespace Moonrest.Tools;

/// <summary>
/// Where the pixels of a crowded lobby frame go, picture by picture, to aim the work of drawing fewer; and views of the
/// late hotel in the real window, to see that drawing fewer changed nothing.
/// </summary>
public static class PixelsCommand
{
    const int Second = 60;

    static readonly PopupType[] PopupsToShow =
    [
        PopupType.Management, PopupType.Quest, PopupType.Collection, PopupType.Setting, PopupType.DailyReward, PopupType.Chef,
    ];

    static readonly Page[] PagesToShow = [Page.Kitchen, Page.Lab, Page.Upgrade, Page.Map, Page.Shop];

    public static Command Create()
    {
        var top = new Option<int>("--top") { Description = "How many pictures to list.", DefaultValueFactory = _ => 30 };
        var quadsOf = new Option<string?>("--quads") { Description = "Also list the last frame's quads of this picture." };
        var views = new Option<DirectoryInfo?>("--views") { Description = "Also save views of the late hotel in the real window here." };
        var command = new Command("pixels", "List the pictures that cover the most pixels on the bench's crowded lobby.")
        {
            top, quadsOf, views,
        };
        command.SetAction(result =>
        {
            foreach (var line in Costliest(result.GetValue(top), result.GetValue(quadsOf)))
                Console.WriteLine(line);
            if (result.GetValue(views) is { } folder)
                SaveViews(folder.FullName);
        });
        return command;
    }

    /// <summary>
    /// Screens of pixels a frame over a second of the late hotel, in all and for each picture: how many quads it takes,
    /// and how much of them is wholly clear. Then, on the last frame, how much of each lies under what is opaque above.
    /// </summary>
    static List<string> Costliest(int count, string? detailed)
    {
        var size = BenchWindow.Standard;
        using var hotel = new LateHotel(setup: BenchWindow.SetupFor(size));
        var viewport = new Letterbox(hotel.Game.Stage.CanvasSize, new(size.Width, size.Height)).Viewport;
        var costs = new Dictionary<string, (double Pixels, int Quads, double Clear)>();

        // Until the rasters of the first frame are made, painting waits for them and draws what it can.
        for (var frame = 0; frame < Second; frame++)
        {
            hotel.Tend();
            hotel.Game.Frame();
            hotel.Game.Stage.Paint(viewport);
        }
        for (var frame = 0; frame < Second; frame++)
        {
            hotel.Tend();
            hotel.Game.Frame();
            foreach (var quad in hotel.Game.Stage.Paint(viewport))
            {
                var (pixels, quads, clear) = costs.GetValueOrDefault(quad.Raster.Name);
                costs[quad.Raster.Name] = (pixels + quad.Pixels, quads + 1, clear + quad.Pixels * ClearShare(quad));
            }
        }
        var screen = (double)size.Width * size.Height;
        var screens = screen * Second;
        List<string> lines =
        [
            $"{costs.Values.Sum(cost => cost.Pixels) / screens:0.000} screens in {costs.Values.Sum(cost => cost.Quads) / Second} quads a frame",
            "screens  quads   clear",
        ];
        foreach (var (name, (pixels, quads, clear)) in costs.OrderByDescending(cost => cost.Value.Pixels).Take(count))
            lines.Add($"{pixels / screens,7:0.000} {quads / (double)Second,6:0.#} {clear / screens,7:0.000}  {name}");

        var last = hotel.Game.Stage.Paint(viewport);
        var hidden = Hidden(last);
        lines.Add($"{hidden.Values.Sum() / screen:0.000} screens lie under opaque pixels drawn later");
        foreach (var (name, pixels) in hidden.OrderByDescending(each => each.Value).Take(count))
            lines.Add($"{pixels / screen,7:0.000}  {name}");
        foreach (var quad in last)
        {
            if (quad.Raster.Name == detailed)
                lines.Add($"{quad.Pixels,8:0} pixels, {quad.Source} of {quad.Raster.Size} onto {quad.Bounds}, tint {quad.Tint}");
        }
        return lines;
    }

    /// <summary>The share of the quad's source whose pixels are wholly transparent.</summary>
    static double ClearShare(in Quad quad)
    {
        var pixels = quad.Raster.Pixels;
        var width = (int)quad.Raster.Size.X;
        var (min, max) = (Vector2.Truncate(quad.Source.Min), Vector2.Round(quad.Source.Max, MidpointRounding.ToPositiveInfinity));
        var (all, clear) = (0, 0);
        for (var y = (int)min.Y; y < (int)max.Y; y++)
        {
            var row = pixels.Slice(y * width + (int)min.X, (int)(max.X - min.X));
            (all, clear) = (all + row.Length, clear + row.Count(0u));
        }
        return all == 0 ? 0 : (double)clear / all;
    }

    /// <summary>
    /// Pixels of each picture that lie under an opaque pixel of an upright quad drawn later, going by the raster pixel
    /// nearest each pixel's middle: what a perfect cut could save.
    /// </summary>
    static Dictionary<string, double> Hidden(ReadOnlySpan<Quad> quads)
    {
        const uint Opaque = 0xFF000000;
        var (width, height) = (BenchWindow.Standard.Width, BenchWindow.Standard.Height);
        var opaque = new bool[width * height];
        var hidden = new Dictionary<string, double>();
        for (var i = quads.Length - 1; i >= 0; i--)
        {
            ref readonly var quad = ref quads[i];
            var bounds = quad.Bounds.Intersect(new(default, new(width, height)));
            var onScreen = quad.Target.Transform(quad.ToPixels);
            var pixels = quad.Raster.Pixels;
            var under = 0;
            for (var y = (int)MathF.Ceiling(bounds.Min.Y); y < bounds.Max.Y; y++)
            {
                for (var x = (int)MathF.Ceiling(bounds.Min.X); x < bounds.Max.X; x++)
                {
                    under += opaque[y * width + x] ? 1 : 0;
                    var middle = new Vector2(x + 0.5f, y + 0.5f);
                    var at = Vector2.Clamp(onScreen.Map(new(middle, middle), quad.Source).Min, default, quad.Raster.Size - Vector2.One);
                    opaque[y * width + x] |= quad.IsUpright && quad.Tint.A == byte.MaxValue
                        && pixels[(int)at.Y * (int)quad.Raster.Size.X + (int)at.X] >= Opaque;
                }
            }
            hidden[quad.Raster.Name] = hidden.GetValueOrDefault(quad.Raster.Name) + under;
        }
        return hidden;
    }

    /// <summary>The lobby, the tower scrolled, popups and pages, each after the same frames of play.</summary>
    static void SaveViews(string folder)
    {
        Directory.CreateDirectory(folder);
        using var display = new VirtualDisplay(BenchWindow.Standard);
        using var window = new BenchWindow(display);
        // Read as they are needed, the pictures do not make when play begins depend on the machine's speed.
        using var hotel = new LateHotel(setup: window.Setup with { PreloadsPictures = false });
        var number = 0;
        for (var i = 0; i < 3; i++)
            Show(Second / 2, () => { });
        foreach (var floor in new[] { 0, 3, 9, LateHotel.Floors - 2 })
            Show(Second / 2, () => Tower.ScrollTo(-TowerLayout.FloorY(floor), seconds: 0));
        Show(Second / 2, () => Tower.ScrollTo(0, seconds: 0));
        foreach (var type in PopupsToShow)
        {
            Show(Second, () => Popups.ShowPopup(type, bBg: type != PopupType.Management));
            Popups.HidePopup(type);
        }
        foreach (var page in PagesToShow)
            Show(Second, () => Hub.bottomMenuLayer.ClickButton(page));

        void Show(int frames, Action action)
        {
            action();
            window.Play(hotel, frames);
            using var shot = Settled();
            using var file = File.Create(Path.Combine(folder, $"view-{++number:00}.png"));
            shot.Encode(file, SKEncodedImageFormat.Png, 100);
        }

        // The server shows a frame a little after it was presented; the same frame is presented until it stays.
        SKBitmap Settled()
        {
            var shot = display.Shot();
            for (var i = 0; i < 50; i++)
            {
                window.Present(hotel.Game.Stage);
                using var last = shot;
                shot = display.Shot();
                if (i >= 2 && shot.GetPixelSpan().SequenceEqual(last.GetPixelSpan()))
                    break;
            }
            return shot;
        }
    }
}

