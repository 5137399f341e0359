/*
 * Draws a stage as textured quads through SDL's OpenGL renderer. Each frame, the stage is painted
 * into a list of quads, the atlas gives their rasters places in textures, and the quads are drawn
 * in list order over a cleared window. Clip and texture are remembered from one quad to the next,
 * so that state changes and batch counts follow the runs.
 */
using SkiaSharp;

namespace Moonrest.Desktop;

/// <summary>Hands a frame's quads to the graphics card. SDL joins neighbours that share a texture into one call.</summary>
sealed unsafe class OpenGlRenderer : IRenderer
{
    const SDL_TextureAddressMode Clamp = SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP;

    readonly SDL_Renderer* renderer;
    readonly Atlas<Texture> atlas;

    OpenGlRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        // The property reads as 0 where it is missing, and the atlas then gets no practical limit.
        var largest = SDL_GetNumberProperty(SDL_GetRendererProperties(renderer), SDL_PROP_RENDERER_MAX_TEXTURE_SIZE_NUMBER, 0);
        atlas = new((width, height) => new(renderer, width, height), largest > 0 ? (int)largest : int.MaxValue);
    }

    public DrawingCounts Counts { get; } = new();

    /// <summary>Null where OpenGL is missing or too old.</summary>
    public static OpenGlRenderer? TryCreate(SDL_Window* window, bool waitsForDisplay)
    {
        var renderer = window is null ? null : SDL_CreateRenderer(window, "opengl");
        if (renderer is null)
            return null;
        SDL_SetRenderVSync(renderer, waitsForDisplay ? 1 : 0);
        SDL_SetRenderTextureAddressMode(renderer, Clamp, Clamp);
        return new(renderer);
    }

    public void Present(Stage stage, SKSizeI windowPixels, SKRect viewport)
    {
        var quads = stage.Paint(viewport);
        // Must precede the loop, which takes for granted that every raster has a place. The second
        // argument is the window pixels to one canvas unit.
        atlas.Upload(quads, viewport.Width / Screen.CanvasWidth);
        SDL_SetRenderDrawColor(renderer, IRenderer.Bars.Red, IRenderer.Bars.Green, IRenderer.Bars.Blue, byte.MaxValue);
        SDL_RenderClear(renderer);
        var (clip, texture) = (default(Rect), default(Texture));
        for (var i = 0; i < quads.Length; i++)
        {
            ref readonly var quad = ref quads[i];
            var place = (Atlas<Texture>.Place)quad.Raster.Texture!;
            // Compared before either is updated. Three quads with clips A, A, B and one texture
            // make two batches; the first quad always starts one, as no texture is remembered yet.
            Counts.Batches += quad.Clip != clip || place.Texture != texture ? 1 : 0;
            Counts.Pixels += quad.Pixels;
            if (quad.Clip != clip)
                Clip(clip = quad.Clip);
            // Chosen only where a run begins, by looking ahead through the rest of it.
            if (!place.IsShared && place.Texture != texture)
                place.Texture.Smooth = NeedsSmoothing(quads[i..], place.Texture);
            // Blending can be skipped only if tint and raster are both opaque; a tint alpha of 254
            // already needs it. Shared textures are left alone, since their rasters differ.
            if (!place.IsShared)
                place.Texture.Covers = quad.Tint.A == byte.MaxValue && quad.Raster.IsWhollyOpaque;
            Draw(quad, texture = place.Texture, place.Corner);
        }
        // The atlas keeps running totals, so its figures are copied, while frames and quads are
        // added up here.
        SDL_RenderPresent(renderer);
        (Counts.Frames, Counts.Quads, Counts.Uploads, Counts.FreshStarts, Counts.Evictions, Counts.Pages) =
            (Counts.Frames + 1, Counts.Quads + quads.Length, atlas.Uploads, atlas.FreshStarts, atlas.Evictions, atlas.Pages);
    }

    public void Dispose()
    {
        // Destroying an SDL renderer frees its textures too, so the atlas must let go of them
        // first.
        atlas.Dispose();
        SDL_DestroyRenderer(renderer);
    }

    /// <summary>
    /// Whether any of the quads in a row drawn from this texture is scaled or turned. The row then keeps one filter, so
    /// that it stays one drawing call, as the patches of a nine-slice should.
    /// </summary>
    static bool NeedsSmoothing(ReadOnlySpan<Quad> quads, Texture texture)
    {
        // The run ends at the first quad with another texture; later quads do not count, even if
        // they return to this one.
        foreach (ref readonly var quad in quads)
        {
            if (((Atlas<Texture>.Place)quad.Raster.Texture!).Texture != texture)
                return false;
            if (!quad.IsPixelForPixel)
                return true;
        }
        return false;
    }

    /// <summary>
    /// Corners go round the rectangle: 0 is min X and min Y, 1 max X and min Y, 2 both max, 3 min X
    /// and max Y.
    /// </summary>
    static Vector2 Corner(Rect rect, int corner) =>
        new(corner is 0 or 3 ? rect.Min.X : rect.Max.X, corner < 2 ? rect.Min.Y : rect.Max.Y);

    void Clip(Rect clip)
    {
        // The casts drop fractions, so 10.7 becomes 10. The clip holds until the next call.
        var pixels = new SDL_Rect { x = (int)clip.Min.X, y = (int)clip.Min.Y, w = (int)clip.Size.X, h = (int)clip.Size.Y };
        SDL_SetRenderClipRect(renderer, &pixels);
    }

    void Draw(in Quad quad, Texture texture, Vector2 corner)
    {
        // Colour is multiplied by alpha to suit premultiplied textures, and scaled to 0–1. Red
        // 255, green 0 and alpha 128 give about 0.5, 0 and 0.5.
        var tint = new Vector4(quad.Tint.R, quad.Tint.G, quad.Tint.B, byte.MaxValue) * quad.Tint.A
            / (byte.MaxValue * byte.MaxValue);
        // Two triangles share the diagonal from corner 0 to corner 2.
        var triangles = stackalloc int[] { 0, 1, 2, 0, 2, 3 };
        var corners = stackalloc SDL_Vertex[4];
        for (var i = 0; i < 4; i++)
        {
            var point = Vector2.Transform(Corner(quad.Target, i), quad.ToPixels);
            // Texture coordinates run from 0 to 1: a place at X 128 and a source X of 0 in a
            // texture 512 wide give 0.25.
            var source = (corner + Corner(quad.Source, i)) / texture.Size;
            corners[i].position = new() { x = point.X, y = point.Y };
            corners[i].tex_coord = new() { x = source.X, y = source.Y };
            corners[i].color = new() { r = tint.X, g = tint.Y, b = tint.Z, a = tint.W };
        }
        SDL_RenderGeometry(renderer, texture.Handle, corners, 4, triangles, 6);
    }
}
