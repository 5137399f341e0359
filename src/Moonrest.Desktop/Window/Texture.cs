namespace Moonrest.Desktop;

/// <summary>Premultiplied BGRA pixels on the graphics card.</summary>
sealed unsafe class Texture : IDisposable
{
    public Texture(SDL_Renderer* renderer, int width, int height)
    {
        Handle = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_BGRA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, width, height);
        Size = new(width, height);
        SDL_SetTextureBlendMode(Handle, SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED);
    }

    public SDL_Texture* Handle { get; }

    public Vector2 Size { get; }

    /// <summary>
    /// Smoothing is wasted on pixels that are only copied, and it is dear where a processor stands in for the card.
    /// </summary>
    public bool Smooth
    {
        set => SDL_SetTextureScaleMode(Handle, value ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
    }

    public void Write(SDL_Rect area, ReadOnlySpan<uint> pixels)
    {
        fixed (uint* first = pixels)
            SDL_UpdateTexture(Handle, &area, (nint)first, area.w * sizeof(uint));
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
