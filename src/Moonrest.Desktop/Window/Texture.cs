namespace Moonrest.Desktop;

/// <summary>Premultiplied BGRA pixels on the graphics card, always smoothed.</summary>
/// <remarks>
/// Whatever is drawn pixel for pixel lands on whole pixels, where smoothing changes nothing. One filter for good keeps
/// neighbouring quads in one drawing call.
/// </remarks>
sealed unsafe class Texture : IAtlasTexture
{
    bool covers;

    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        Size = new(width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
        SDL_SetTextureScaleMode(Handle, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
    }

    public SDL_Texture* Handle { get; }

    /// <summary>
    /// Whether what is drawn of it covers what lay beneath. Software OpenGL is spared reading every pixel it covers.
    /// </summary>
    public bool Covers
    {
        set
        {
            if (covers == value)
                return;
            covers = value;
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
}
