namespace Orvane.Desktop;

/// <summary>A texture for each bitmap that is being drawn, kept up to date and freed once the bitmap has gone out of use.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer)
{
    const int IdleFramesKept = 600;

    readonly Dictionary<Bitmap, Entry> entries = [];
    long frame;

    public SDL_Texture* For(Bitmap bitmap)
    {
        var change = bitmap.TakeChange();
        if (!entries.TryGetValue(bitmap, out var entry) || entry.Height != bitmap.Height)
        {
            // A page that has grown needs a texture of its new size, and all of it drawn there again.
            if (entry is not null) SDL_DestroyTexture(entry.Texture);
            entries[bitmap] = entry = new Entry(Create(bitmap), bitmap.Height);
            change = bitmap.Area;
        }
        if (change is { } area) Upload(bitmap, area, entry.Texture);
        entry.LastUsed = frame;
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

    SDL_Texture* Create(Bitmap bitmap)
    {
        var texture = SDL_CreateTexture(
            renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, bitmap.Width, bitmap.Height);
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
