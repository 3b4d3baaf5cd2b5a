using System.Runtime.InteropServices;

namespace Orvane.Desktop;

/// <summary>Multiplies the drawn world by the ambient light and the pools of light that lie in it.</summary>
/// <remarks>No multiplying turns grass blue, so a blue light also lays a haze of its colour over all but the pools.</remarks>
sealed unsafe class Lighting(SDL_Renderer* renderer, QuadBatcher batcher)
{
    // Light changes gently from place to place, so a coarse map of it is enough.
    const int Coarseness = 4;
    const int GlowSize = 128;

    // A pool is at its brightest in the middle, and fades over this much of its radius.
    const float FadingShare = 0.75f;
    const float HazePerBlueness = 0.85f;

    // The world times the light, plus the light times what its alpha lacks of 1.
    static readonly SDL_BlendMode Hazy = SDL_ComposeCustomBlendMode(
        SDL_BlendFactor.SDL_BLENDFACTOR_ONE_MINUS_SRC_ALPHA, SDL_BlendFactor.SDL_BLENDFACTOR_SRC_COLOR, SDL_BlendOperation.SDL_BLENDOPERATION_ADD,
        SDL_BlendFactor.SDL_BLENDFACTOR_ZERO, SDL_BlendFactor.SDL_BLENDFACTOR_ONE, SDL_BlendOperation.SDL_BLENDOPERATION_ADD);

    static readonly Bitmap Glow = PaintGlow();

    // The software renderer knows only the standard modes.
    readonly SDL_BlendMode blend = SDL_SetRenderDrawBlendMode(renderer, Hazy) ? Hazy : SDL_BlendMode.SDL_BLENDMODE_MOD;
    readonly Layer map = new(renderer);
    readonly QuadList pools = new();
    readonly MappedLight mapped = new();
    Color ambient;
    bool hasPools;

    /// <summary>Draws the frame's light map. Done before anything else, since changing target in mid-frame stalls the renderer.</summary>
    public void Prepare(DrawList frame)
    {
        ambient = frame.Ambient.WithAlpha(1 - HazePerBlueness * MathF.Max(0, frame.Ambient.B - frame.Ambient.G));
        hasPools = frame.Lights.Count > 0 && !IsFullDay;
        if (!hasPools) return;

        // While the camera rests, so does the light.
        if (!mapped.Changes(ambient, frame.Size, CollectionsMarshal.AsSpan(frame.Lights))) return;

        pools.Reset(new Rect(0, 0, frame.Size.X, frame.Size.Y));
        foreach (var (centre, radius, color) in frame.Lights)
        {
            pools.Add(new Quad(Glow, Glow.Area, Rect.Around(centre, new Vector2(2 * radius)), color));
        }
        using var _ = map.Begin(frame.Size.ShrunkBy(Coarseness), ambient);
        batcher.Draw(pools.Quads, (Vector2)map.Size / frame.Size);
    }

    public void Apply()
    {
        if (hasPools) map.Draw(blend);
        else if (!IsFullDay) Dim();
    }

    public void Free()
    {
        map.Free();
        mapped.Forget();
    }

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
                glow[x, y] = Pixel.From(Color.White.WithAlpha(Ease.InOutSine(MathF.Min(1, nearness / FadingShare))));
            }
        }
        return glow;
    }

    void Dim()
    {
        SDL_SetRenderDrawBlendMode(renderer, blend);
        SDL_SetRenderDrawColorFloat(renderer, MathF.Min(1, ambient.R), MathF.Min(1, ambient.G), MathF.Min(1, ambient.B), ambient.A);
        SDL_RenderFillRect(renderer, null);
    }
}
