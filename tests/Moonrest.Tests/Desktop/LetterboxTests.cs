/*
 * Checks the arithmetic between window pixels and the game's canvas, whose origin is the centre
 * and whose y points up.
 */
using Moonrest.Desktop;

namespace Moonrest.Tests;

public class LetterboxTests
{
    /// <summary>
    /// A 1600x960 window shows the canvas at half size between side bars of 530 pixels. Pixel 500
    /// is 30 pixels into the bar and maps to -540 - 60 = -600, so points outside the canvas aren't
    /// clamped.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, -540, 960)]
    [InlineData(1600, 960, 530, 960, -540, -960)]
    [InlineData(1600, 960, 500, 480, -600, 0)]
    [InlineData(270, 1000, 270, 260, 540, 960)]
    [InlineData(2160, 3840, 1280, 2120, 100, -100)]
    public void A_pixel_maps_to_the_canvas_point_drawn_on_it(int width, int height, int pixelX, int pixelY, int x, int y) =>
        Assert.Equal(new(x, y), new Letterbox(new(1080, 1920), new(width, height)).ToCanvas(new(pixelX, pixelY)));

    [Theory]
    [InlineData(540, 960, 1920, 96, 48)]
    [InlineData(1000, 480, 1920, 192, 96)]
    [InlineData(360, 800, 2400, 144, 72)]
    public void The_canvas_is_nine_by_sixteen_unless_the_window_is_taller(
        int width, int height, int canvasHeight, int top, int bottom) =>
        Assert.Equal(new(1080, canvasHeight, top, bottom), Letterbox.ScreenFor(new(width, height), new(48, 24)));

    /// <summary>
    /// A height of 1016 holds 63 whole units of 16, giving 9 * 63 by 16 * 63.
    /// </summary>
    [Theory]
    [InlineData(1920, 1016, 567, 1008)]
    [InlineData(1080, 2400, 1080, 1920)]
    public void The_first_window_is_exactly_nine_by_sixteen_and_fits(int roomWidth, int roomHeight, int width, int height) =>
        Assert.Equal(new(width, height), Letterbox.TallestWithin(new(roomWidth, roomHeight)));
}
