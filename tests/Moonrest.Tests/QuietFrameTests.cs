/*
 * Holds the frames of a well-advanced hotel to zero allocated bytes, first at every third floor
 * and then on each page, by letting the game settle for a second before it measures.
 */
using SkiaSharp;

namespace Moonrest.Tests;

public sealed class QuietFrameTests
{
    [Fact]
    public void A_quiet_frame_of_a_late_hotel_allocates_nothing()
    {
        using var hotel = new LateHotel();
        Action paint = () => hotel.Game.Stage.Paint(SKRect.Create(540, 960));
        for (var floor = 0; floor < LateHotel.Floors; floor += 3)
        {
            AssertQuiet();
            Tower.GoFloor(floor, bFast: true);
        }
        // Except drops the hotel, whose floors were measured above, and Append puts the staff page
        // last.
        foreach (var page in Enum.GetValues<Page>().Except([Page.Hotel, Page.Staff]).Append(Page.Staff))
        {
            hotel.Game.Open(page);
            AssertQuiet();
        }

        void AssertQuiet()
        {
            hotel.Play(seconds: 1);
            Assert.Equal(0, hotel.QuietFrameBytes(paint));
        }
    }
}
