namespace Orvane.Desktop;

/// <summary>A texture for each bitmap that is being drawn, kept up to date and freed once the bitmap has gone out of use.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    const int IdleFramesKept = 600;

    readonly Dictionary<Bitmap, Entry> entries = [];
    long frame;

    /// <param name="size">The texture's, which is the bitmap's unless the bitmap has grown since, on another thread.</param>
    public SDL_Texture* For(Bitmap bitmap, out Int2 size)
    {
        var change = bitmap.TakeChange();
        // Read once: a page being packed on another thread may grow at any moment, and then marks itself changed for next time.
        var height = bitmap.Height;
        if (!entries.TryGetValue(bitmap, out var entry) || entry.Height != height)
        {
            // A page that has grown needs a texture of its new size, and all of it drawn there again.
            if (entry is not null) SDL_DestroyTexture(entry.Texture);
            entries[bitmap] = entry = new Entry(Create(bitmap, height), height);
            change = new PixelArea(0, 0, bitmap.Width, height);
        }
        if (change is { } area) Upload(bitmap, area, entry.Texture);
        entry.LastUsed = frame;
        size = new Int2(bitmap.Width, entry.Height);
        return entry.Texture;
    }

    public void EndFrame()
    {
        if (++frame % IdleFramesKept == 0) FreeUnusedSince(frame - IdleFramesKept);
    }

    public void Clear() => FreeUnusedSince(long.MaxValue);

    static void Upload(Bitmap bitmap, PixelArea area, SDL_Texture* texture)
    {
        var block = new SDL_Rect { x = area.X, y = area.Y, w = area.Width, h = area.Height };
        fixed (Pixel* first = &bitmap[area.X, area.Y]) SDL_UpdateTexture(texture, &block, (nint)first, bitmap.Width * sizeof(Pixel));
    }

    SDL_Texture* Create(Bitmap bitmap, int height)
    {
        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, height);
        SDL_SetTextureScaleMode(texture, bitmap.IsSmooth ? SDL_ScaleMode.SDL_SCALEMODE_LINEAR : SDL_ScaleMode.SDL_SCALEMODE_NEAREST);
        return texture;
    }

    void FreeUnusedSince(long since)
    {
        foreach (var (bitmap, entry) in entries)
        {
            if (entry.LastUsed >= since) continue;
            SDL_DestroyTexture(entry.Texture);
            entries.Remove(bitmap);
        }
    }

    sealed class Entry(SDL_Texture* texture, int height)
    {
        public SDL_Texture* Texture { get; } = texture;
        public int Height { get; } = height;
        public long LastUsed { get; set; }
    }
}
