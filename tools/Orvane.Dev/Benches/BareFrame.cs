/*
 * Draws a fixed scene straight through SDL, for the game's frames to be measured against. The
 * constructor borrows the renderer of the first open window and fills three textures, so a window
 * with a renderer must exist first. Each call of Present then draws one whole frame from them.
 */
using SDL;
using static SDL.SDL3;

namespace Orvane.Dev;

/// <summary>
/// The yardstick: a screen of tiles, a thousand sprites and a layer of light, drawn in the open window with none of the game's code
/// and with the library's own defaults.
/// </summary>
sealed unsafe class BareFrame
{
    const int TileSide = 16;
    const int SpriteSide = 32;
    const int Sprites = 1000;

    readonly Int2 size;
    readonly SDL_Renderer* renderer;
    readonly SDL_Texture* tile, sprite, light;

    public BareFrame(Int2 size)
    {
        this.size = size;
        // Disposing this frees the list, not the windows in it.
        using var windows = SDL_GetWindows()!;
        renderer = SDL_GetRenderer(windows[0]);
        tile = Texture(new Int2(TileSide, TileSide), new Pixel(90, 160, 70));
        sprite = Texture(new Int2(SpriteSide, SpriteSide), new Pixel(200, 120, 80, 200));
        light = Texture(size, new Pixel(110, 120, 190));
        // Multiplies what lies beneath: a tile's red of 90 under a light of 110 becomes 90 * 110 /
        // 255, about 39. The light must therefore be drawn last.
        SDL_SetTextureBlendMode(light, SDL_BlendMode.SDL_BLENDMODE_MOD);
    }

    public void Present()
    {
        SDL_RenderClear(renderer);
        for (var y = 0; y < size.Y; y += TileSide)
        {
            for (var x = 0; x < size.X; x += TileSide) Draw(tile, x, y, TileSide);
        }
        for (var i = 0; i < Sprites; i++)
        {
            // The place depends on i alone, so it is the same in each frame. On a width of 720 the
            // remainder is at most 687, which keeps a sprite of 32 inside the right edge.
            Draw(sprite, Noise.Hash(i, 0) % (size.X - SpriteSide), Noise.Hash(i, 1) % (size.Y - SpriteSide), SpriteSide);
        }
        SDL_RenderTexture(renderer, light, null, null);
        SDL_RenderPresent(renderer);
    }

    void Draw(SDL_Texture* texture, int x, int y, int side)
    {
        var place = new SDL_FRect { x = x, y = y, w = side, h = side };
        SDL_RenderTexture(renderer, texture, null, &place);
    }

    SDL_Texture* Texture(Int2 pixels, Pixel color)
    {
        var texture = SDL_CreateTexture(renderer, SDL_PIXELFORMAT_RGBA32, SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, pixels.X, pixels.Y);
        // Pinned, so that the collector cannot move the pixels while SDL copies them.
        fixed (Pixel* first = Enumerable.Repeat(color, pixels.X * pixels.Y).ToArray())
        {
            SDL_UpdateTexture(texture, null, (nint)first, pixels.X * sizeof(Pixel));
        }
        return texture;
    }
}
