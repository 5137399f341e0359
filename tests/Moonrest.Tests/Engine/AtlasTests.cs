using SkiaSharp;

namespace Moonrest.Tests;

/// <summary>The window's textures, kept in memory, over a long look round a late hotel.</summary>
public sealed class AtlasTests
{
    /// <param name="density">The window's pixels to a canvas unit.</param>
    delegate void Seen(ReadOnlySpan<Quad> quads, float density);

    /// <summary>The standard window, and a large one or the standard one on a 2× display.</summary>
    [Theory]
    [InlineData(540, 960)]
    [InlineData(1080, 1920)]
    public void Each_raster_is_uploaded_once_and_the_shared_pages_are_never_emptied(int width, int height)
    {
        using var hotel = new LateHotel(setup: new() { PreloadsPictures = true });
        using var atlas = new Atlas<MemoryTexture>((width, height) => new(width, height));
        var uploaded = new HashSet<Raster>(ReferenceEqualityComparer.Instance);
        Tour(hotel, SKRect.Create(width, height), (quads, density) =>
        {
            atlas.Upload(quads, density);
            foreach (var quad in quads)
                uploaded.Add(quad.Raster);
        });
        Assert.Equal((0, 0L), (atlas.FreshStarts, atlas.Evictions));
        Assert.Equal(uploaded.Count, atlas.Uploads);
    }

    /// <summary>
    /// Small pages fill, and rooms are given to others again and again: rasters whose pixels were forgotten are drawn
    /// anew. Wherever a raster is, its pixels must be its own, and not a neighbour's that was put in the room it left;
    /// also once the window has grown, and the pages with it.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, false)]
    [InlineData(300, true)]
    public void Every_raster_shown_is_where_the_atlas_put_it(int largestTexture, bool fills)
    {
        using var hotel = new LateHotel();
        using var atlas = new Atlas<MemoryTexture>((width, height) => new(width, height), largestTexture);
        foreach (var (width, height, pageWidth) in new[] { (540, 960, 2048), (1080, 1920, 4096) })
        {
            var quads = Array.Empty<Quad>();
            Tour(hotel, SKRect.Create(width, height), (each, density) =>
            {
                atlas.Upload(each, density);
                quads = each.ToArray();
            });
            foreach (var raster in quads.Select(quad => quad.Raster).Distinct())
            {
                var place = (Atlas<MemoryTexture>.Place)raster.Texture!;
                Assert.True(place.Texture.Holds(raster.Pixels, place.Corner, (int)raster.Size.X), $"{raster.Size} at {place.Corner}");
                Assert.True(!place.IsShared || place.Texture.Width == Math.Min(pageWidth, largestTexture), $"page {place.Texture.Width} wide");
            }
        }
        Assert.Equal(fills, atlas.Evictions + atlas.FreshStarts > 0);
    }

    [Fact]
    public void Rasters_stay_within_their_budget_in_a_large_window()
    {
        using var hotel = new LateHotel();
        var most = 0L;
        Tour(hotel, SKRect.Create(1080, 1920), (_, _) => most = Math.Max(most, hotel.Game.Stage.RasterPixels));
        Assert.InRange(most, hotel.Game.Stage.RasterPixelBudget / 2, hotel.Game.Stage.RasterPixelBudget);
    }

    /// <summary>Up and down the tower, into every page and through some popups, twice over.</summary>
    static void Tour(LateHotel hotel, SKRect viewport, Seen seen)
    {
        PopupType[] popups = [PopupType.Quest, PopupType.Collection, PopupType.Setting, PopupType.FloorMonitor, PopupType.DailyReward];
        for (var round = 0; round < 2; round++)
        {
            for (var floor = 0; floor < LateHotel.Floors; floor += 2)
            {
                Tower.GoFloor(floor, bFast: true);
                Play(frames: 40);
            }
            foreach (var page in Enum.GetValues<Page>().Except([Page.Hotel, Page.Staff]).Append(Page.Hotel))
            {
                hotel.Game.Open(page);
                Play(frames: 30);
            }
            foreach (var popup in popups)
            {
                Popups.ShowPopup(popup);
                Play(frames: 30);
                Popups.HidePopup(popup);
                Play(frames: 10);
            }
        }

        void Play(int frames)
        {
            for (var i = 0; i < frames; i++)
            {
                hotel.Tend();
                hotel.Game.Frame();
                seen(hotel.Game.Stage.Paint(viewport), viewport.Width / Screen.CanvasWidth);
            }
        }
    }

    sealed class MemoryTexture(int width, int height) : IAtlasTexture
    {
        readonly uint[] pixels = new uint[width * height];

        public int Width => width;

        public void Write(PixelArea area, ReadOnlySpan<uint> written)
        {
            for (var y = 0; y < area.Height; y++)
                written.Slice(y * area.Width, area.Width).CopyTo(pixels.AsSpan((area.Y + y) * width + area.X));
        }

        public bool Holds(ReadOnlySpan<uint> raster, Vector2 corner, int rasterWidth)
        {
            for (var y = 0; y < raster.Length / rasterWidth; y++)
            {
                var row = pixels.AsSpan(((int)corner.Y + y) * width + (int)corner.X, rasterWidth);
                if (!row.SequenceEqual(raster.Slice(y * rasterWidth, rasterWidth)))
                    return false;
            }
            return true;
        }

        public void Dispose()
        {
        }
    }
}
