namespace Orvane.Desktop;

/// <summary>A picture off screen that can be drawn into and then laid, smoothly stretched, over another.</summary>
sealed unsafe class Layer(SDL_Renderer* renderer)
{
    SDL_Texture* texture;

    public Int2 Size { get; private set; }

    /// <summary>Clears this layer and sends all drawing to it until the result is disposed.</summary>
    public Redirection Begin(Int2 size, Color background)
    {
        if (size != Size) Resize(size);
        var redirection = new Redirection(renderer, SDL_GetRenderTarget(renderer));
        SDL_SetRenderTarget(renderer, texture);
        Clear(renderer, background);
        return redirection;
    }

    /// <summary>Covers the whole of the current target.</summary>
    public void Draw(SDL_BlendMode blend, float alpha = 1) => Draw(null, blend, alpha);

    /// <summary>Blends this layer over a target of its own size, moved by so many pixels.</summary>
    public void DrawShifted(Vector2 shift, float alpha)
    {
        var place = new SDL_FRect { x = shift.X, y = shift.Y, w = Size.X, h = Size.Y };
        Draw(&place, SDL_BlendMode.SDL_BLENDMODE_BLEND, alpha);
    }

    public void Free()
    {
        if (texture is not null) SDL_DestroyTexture(texture);
        texture = null;
        Size = default;
    }

    public static void Clear(SDL_Renderer* renderer, Color color)
    {
        SDL_SetRenderDrawColorFloat(renderer, color.R, color.G, color.B, color.A);
        SDL_RenderClear(renderer);
    }

    void Draw(SDL_FRect* place, SDL_BlendMode blend, float alpha)
    {
        SDL_SetTextureBlendMode(texture, blend);
        SDL_SetTextureAlphaModFloat(texture, alpha);
        SDL_RenderTexture(renderer, texture, null, place);
    }

    void Resize(Int2 size)
    {
        Free();
        texture = SDL_CreateTexture(
            renderer, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888, SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, size.X, size.Y);
        Size = size;
    }

    public readonly ref struct Redirection(SDL_Renderer* renderer, SDL_Texture* previous)
    {
        public void Dispose() => SDL_SetRenderTarget(renderer, previous);
    }
}
