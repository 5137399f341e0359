namespace Moonrest.Desktop;

/// <summary>Premultiplied BGRA pixels on the graphics card, smoothed unless told otherwise.</summary>
sealed unsafe class Texture : IAtlasTexture
{
    bool covers, smooth = true;

    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        Size = new(width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>
    /// Smoothing is wasted on pixels that are only copied, and it is dear where a processor stands in for the card.
    /// </summary>
    public bool Smooth
    {
        set
        {
            if (Changes(ref smooth, value))
                SDL_SetTextureScaleMode(Handle, value ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        }
    }

    /// <summary>
    /// Whether what is drawn of it covers what lay beneath. Software OpenGL is spared reading every pixel it covers.
    /// </summary>
    public bool Covers
    {
        set
        {
            if (Changes(ref covers, value))
                SDL_SetTextureBlendMode(Handle, value ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        }
    }

    public Vector2 Size { get; }

    public void Write(PixelArea area, ReadOnlySpan<uint> pixels)
    {
        var rect = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        fixed (uint* first = pixels)
            SDL_UpdateTexture(Handle, &rect, (nint)first, area.Width * sizeof(uint));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);

    static bool Changes(ref bool setting, bool value)
    {
        var changes = setting != value;
        setting = value;
        return changes;
    }
}
