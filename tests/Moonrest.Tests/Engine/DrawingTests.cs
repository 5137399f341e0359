using SkiaSharp;

namespace Moonrest.Tests;

public sealed class DrawingTests : EngineTest
{
    static readonly Color Red = new(255, 0, 0), Blue = new(0, 0, 255), Nothing = default;

    [Theory]
    [InlineData("Fixture/frame", 1)]
    [InlineData("Fixture/frame", 2)]
    [InlineData("Fixture/pill", 1)]
    public void Nine_slice_keeps_its_borders(string sprite, float scale)
    {
        Add(new Picture(sprite).Sized(400, 600).Scaled(scale));
        Draw();
        var middle = Ink(Blue);
        Assert.Equal(400 * scale, Ink(Red).Size.X, 4f);
        Assert.Equal(180 * scale, middle.Max.X, 4f);
        Assert.Equal(290 * scale, middle.Max.Y, 4f);
        Assert.Equal(-280 * scale, middle.Min.Y, 4f);
    }

    /// <summary>
    /// A nine-slice that keeps its size is drawn from one raster of that size, which looks as its nine patches did; one
    /// that changes size is cut into patches again until its new raster is ready.
    /// </summary>
    [Theory]
    [InlineData("Fixture/frame", 0)]
    [InlineData(null, 60)]
    public void A_box_that_keeps_its_size_is_one_quad(string? sprite, float radius)
    {
        var box = Add<Graphic>(sprite is null ? new Box(Blue, radius) : new Picture(sprite)).Sized(300, 200).At(15, 30);
        box.Color = box.Color with { A = 200 };
        Draw();
        var patches = Drawn;
        Assert.True(SpinWait.SpinUntil(() => QuadsOfAFrame() == 1, TimeSpan.FromSeconds(10)));
        Draw();
        Assert.InRange(patches.Zip(Drawn, Difference).Max(), 0, 1);
        box.Size = new(301, 240);
        Assert.Equal(9, QuadsOfAFrame());
        Assert.True(SpinWait.SpinUntil(() => QuadsOfAFrame() == 1, TimeSpan.FromSeconds(10)));
    }

    /// <summary>
    /// A picture this large is drawn in bands on several threads, of as many rows as the processors split it into: each
    /// band lands on its own rows, and they meet without a seam. The frame's blue middle spans most of them.
    /// </summary>
    [Fact]
    public void A_large_picture_drawn_in_bands_is_one_picture()
    {
        const int Side = 2000;
        using var bitmap = ((Sprite)"Fixture/frame")!.ToBitmap(Side);
        var pixels = bitmap.GetPixelSpan();
        var (red, blue) = (new byte[] { 255, 0, 0, 255 }, new byte[] { 0, 0, 255, 255 });
        for (var y = 0; y < Side; y++)
        {
            for (var x = 0; x < Side; x += 25)
            {
                var isMiddle = x is >= 400 and < 1600 && y is >= 200 and < 1600;
                var pixel = pixels.Slice((y * Side + x) * 4, 4);
                Assert.True(pixel.SequenceEqual(isMiddle ? blue : red), $"({x}, {y}) is {Convert.ToHexString(pixel)}");
            }
        }
    }

    /// <summary>
    /// A band is drawn with layers of up to its own size, which the heaps keep only while they stay under the largest
    /// block; a picture is cut into more bands than there are processors rather than go over it.
    /// </summary>
    [Theory]
    [InlineData(200, 200, 15, 1)]
    [InlineData(1080, 1700, 15, 15)]
    [InlineData(1080, 1700, 4, 8)]
    [InlineData(2160, 3840, 15, 32)]
    public void Each_band_stays_under_the_largest_block_that_the_heaps_keep(int width, int height, int processors, int bands)
    {
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888);
        Assert.Equal(bands, Raster.BandsFor(info, processors));
        for (var band = 0; band < bands; band++)
            Assert.True((height * (band + 1) / bands - height * band / bands) * info.RowBytes < Raster.MostBandBytes);
    }

    /// <summary>A dot of 80 pixels across in a picture of 200: the clear margin around it is not drawn.</summary>
    [Fact]
    public void A_picture_is_drawn_only_about_its_ink()
    {
        Add(new Picture("Fixture/dot").Sized(400, 400));
        Draw();
        Assert.InRange(PixelsOfAFrame(Color.White), 80 * 80, 82 * 82);
        var ink = Ink(Color.White);
        Assert.Equal(156, ink.Size.X, 4f);
        Assert.Equal(156, ink.Size.Y, 4f);
    }

    /// <summary>
    /// An opaque box of 100 by 100 pixels, and another over it. What is hidden is cut away where that costs no more
    /// quads, or saves enough for the quads it adds.
    /// </summary>
    [Theory]
    [InlineData(0, 80, 400, 40, 100 * 80, 100 * 80)]
    [InlineData(0, 0, 40, 40, 100 * 100, 100 * 100 - 20 * 20)]
    [InlineData(0, 0, 600, 600, 0, 0)]
    public void What_is_hidden_is_not_drawn(float x, float y, float width, float height, float drawn, int shown)
    {
        Add(new Box(Red).Sized(200, 200));
        Add(new Box(Blue).Sized(width, height).At(x, y));
        Draw();
        Assert.Equal(drawn, PixelsOfAFrame(Red));
        Assert.Equal(shown, Drawn.Count(pixel => pixel == new SKColor(255, 0, 0)));
    }

    [Fact]
    public void Tint_multiplies_and_only_alpha_is_inherited()
    {
        Add(new Picture("Fixture/frame").Colored(new(128, 255, 0)));
        Add(new Box(Red).Faded(0.5f).At(300, 0).With(new Picture("Fixture/square").Faded(0.5f)));
        Draw();
        Assert.Equal([new(128, 0, 0), Color.Black], new[] { Pixel(-40, 0), Pixel(0, 0) });
        Assert.Equal(Color.White with { A = 64 }, Pixel(300, 0));
    }

    /// <summary>The corners are given clockwise from the top right.</summary>
    [Theory]
    [InlineData(FillDirection.Right, 0.5f, "..##")]
    [InlineData(FillDirection.Up, 0.5f, ".##.")]
    [InlineData(FillDirection.Clockwise, 0.25f, "#...")]
    [InlineData(FillDirection.Clockwise, 0.75f, "###.")]
    [InlineData(FillDirection.Right, float.NaN, "....")]
    public void Fill_uncovers_its_share(FillDirection direction, float fill, string corners)
    {
        Add(new Picture("Fixture/square") { Fill = fill, FillDirection = direction }.Sized(200, 200));
        Draw();
        Color[] drawn = [Pixel(90, 90), Pixel(90, -90), Pixel(-90, -90), Pixel(-90, 90)];
        Assert.Equal(corners, string.Concat(drawn.Select(pixel => pixel == Color.White ? '#' : '.')));
        Assert.Equal(Nothing, Pixel(110, 50));
    }

    [Fact]
    public void Nested_masks_clip_their_children_and_nothing_else()
    {
        var inner = new Node { ClipsChildren = true }.Sized(200, 200).At(100, 100).With(new Box(Red).Sized(900, 900).Ordered(1));
        Add(new Node { ClipsChildren = true }.Sized(200, 200).With(inner));
        Add(new Box(Blue).Sized(50, 50).At(300, 0).Ordered(2));
        Draw();
        Assert.Equal(new(new(0, 2), new(98, 100)), Ink(Red));
        Assert.Equal(Blue, Pixel(300, 0));
    }

    [Fact]
    public void Draw_order_is_inherited_and_ties_follow_the_tree()
    {
        var first = Add(new Node().With(new Box(Red).Sized(50, 50)));
        Add(new Box(Blue).Sized(50, 50));
        Assert.Equal(Blue, Topmost());
        first.DrawOrder = 1;
        Assert.Equal(Red, Topmost());
        first.DrawOrder = 0;
        first.Parent!.Children[^1].SendToBack();
        Assert.Equal(Red, Topmost());
    }

    float PixelsOfAFrame(Color tint)
    {
        var pixels = 0f;
        foreach (var quad in Stage.Paint(SKRect.Create(540, 960)))
            pixels += quad.Tint == tint ? quad.Pixels : 0;
        return pixels;
    }

    static int Difference(SKColor a, SKColor b) => new[]
    {
        a.Red - b.Red, a.Green - b.Green, a.Blue - b.Blue, a.Alpha - b.Alpha,
    }.Max(Math.Abs);

    Color Topmost()
    {
        Draw();
        return Pixel(0, 0);
    }
}
