namespace Orvane.Desktop;

/// <summary>Multiplies the drawn world by the ambient light and the pools of light added to it.</summary>
sealed unsafe class Lighting(SDL_Renderer* renderer, QuadBatcher batcher)
{
    // Light changes gently from place to place, so a coarse map of it is enough.
    const int Coarseness = 4;
    const int GlowSize = 128;

    static readonly Bitmap Glow = PaintGlow();

    readonly Layer map = new(renderer);
    readonly QuadList pools = new();
    Color ambient;
    bool hasPools;

    /// <summary>Draws the frame's light map. Done before anything else, since changing target in mid-frame stalls the renderer.</summary>
    public void Prepare(DrawList frame)
    {
        ambient = frame.Ambient;
        hasPools = frame.Lights.Count > 0 && !IsFullDay;
        if (!hasPools) return;

        pools.Reset(new Rect(0, 0, frame.Size.X, frame.Size.Y));
        foreach (var (centre, radius, color) in frame.Lights)
        {
            var strength = new Color(color.R * color.A, color.G * color.A, color.B * color.A);
            pools.Add(new Quad(Glow, Glow.Area, Rect.Around(centre, new Vector2(2 * radius)), strength));
        }
        using var _ = map.Begin(frame.Size.ShrunkBy(Coarseness), ambient);
        batcher.Draw(pools.Quads, (Vector2)map.Size / frame.Size, SDL_BlendMode.SDL_BLENDMODE_ADD);
    }

    public void Apply()
    {
        if (hasPools) map.Draw(SDL_BlendMode.SDL_BLENDMODE_MOD);
        else if (!IsFullDay) Dim();
    }

    public void Free() => map.Free();

    bool IsFullDay => ambient is { R: >= 1, G: >= 1, B: >= 1 };

    static Bitmap PaintGlow()
    {
        const float Radius = GlowSize / 2f;
        var glow = new Bitmap(GlowSize, GlowSize) { IsSmooth = true };
        for (var y = 0; y < GlowSize; y++)
        {
            for (var x = 0; x < GlowSize; x++)
            {
                var nearness = MathF.Max(0, 1 - Vector2.Distance(new Int2(x, y).Centre(), new Vector2(Radius)) / Radius);
                glow[x, y] = Pixel.From(Color.White.WithAlpha(Ease.InOutSine(nearness)));
            }
        }
        return glow;
    }

    void Dim()
    {
        SDL_SetRenderDrawBlendMode(renderer, SDL_BlendMode.SDL_BLENDMODE_MOD);
        SDL_SetRenderDrawColorFloat(renderer, MathF.Min(1, ambient.R), MathF.Min(1, ambient.G), MathF.Min(1, ambient.B), 1);
        SDL_RenderFillRect(renderer, null);
    }
}
