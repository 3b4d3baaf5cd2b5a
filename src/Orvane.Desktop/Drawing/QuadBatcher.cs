namespace Orvane.Desktop;

/// <summary>Sends quads to the renderer, one call for each run that shares a bitmap.</summary>
sealed unsafe class QuadBatcher(SDL_Renderer* renderer, TextureCache textures)
{
    const int MostQuads = 4096;
    const int Corners = 4;

    static readonly int[] Triangles = [0, 1, 2, 0, 2, 3];
    static readonly int[] Indices = [.. Enumerable.Range(0, MostQuads).SelectMany(quad => Triangles.Select(corner => quad * Corners + corner))];

    readonly SDL_Vertex[] vertices = new SDL_Vertex[MostQuads * Corners];
    int count;

    /// <param name="scale">Pixels of the target to a pixel of the frame.</param>
    public void Draw(ReadOnlySpan<Quad> quads, Vector2 scale)
    {
        (Bitmap? Bitmap, SDL_BlendMode Blend) run = default;
        foreach (ref readonly var quad in quads)
        {
            var isOpaque = quad.Bitmap is { IsOpaque: true } && quad.Tint.A >= 1;
            var wanted = (quad.Bitmap, isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND);
            if (wanted != run || count == MostQuads) Flush(run.Bitmap, run.Blend);
            run = wanted;
            Append(quad, scale);
        }
        Flush(run.Bitmap, run.Blend);
    }

    void Append(in Quad quad, Vector2 scale)
    {
        var size = quad.Bitmap is { } bitmap ? new Vector2(bitmap.Width, bitmap.Height) : Vector2.One;
        Vector2 first = quad.Source.Min / size, last = quad.Source.Max / size;
        var tint = new SDL_FColor { r = quad.Tint.R, g = quad.Tint.G, b = quad.Tint.B, a = quad.Tint.A };
        var corners = vertices.AsSpan(count++ * Corners, Corners);
        corners[0] = Vertex(quad.TopLeft * scale, first.X, first.Y, tint);
        corners[1] = Vertex(quad.TopRight * scale, last.X, first.Y, tint);
        corners[2] = Vertex(quad.BottomRight * scale, last.X, last.Y, tint);
        corners[3] = Vertex(quad.BottomLeft * scale, first.X, last.Y, tint);
    }

    static SDL_Vertex Vertex(Vector2 at, float u, float v, SDL_FColor tint) =>
        new() { position = new SDL_FPoint { x = at.X, y = at.Y }, tex_coord = new SDL_FPoint { x = u, y = v }, color = tint };

    void Flush(Bitmap? bitmap, SDL_BlendMode blend)
    {
        if (count == 0) return;
        var texture = bitmap is null ? null : textures.For(bitmap);
        _ = texture is null ? SDL_SetRenderDrawBlendMode(renderer, blend) : SDL_SetTextureBlendMode(texture, blend);
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = Indices)
        {
            SDL_RenderGeometry(renderer, texture, firstVertex, count * Corners, firstIndex, count * Triangles.Length);
        }
        count = 0;
    }
}
