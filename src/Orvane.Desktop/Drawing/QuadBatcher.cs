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
        Run run = default;
        foreach (ref readonly var quad in quads)
        {
            var isOpaque = quad.Bitmap is { IsOpaque: true } && quad.Tint.A >= 1;
            var blend = isOpaque ? SDL_BlendMode.SDL_BLENDMODE_NONE : SDL_BlendMode.SDL_BLENDMODE_BLEND;
            if (count == 0 || quad.Bitmap != run.Bitmap || blend != run.Blend || count == MostQuads)
            {
                Flush(run);
                run = Begin(quad.Bitmap, blend);
            }
            Append(quad, run.Size, scale);
        }
        Flush(run);
    }

    // The texture is taken as its run begins, and the run's corners are placed on it by its own size: a page of pictures being
    // packed on another thread may grow before the run is sent.
    Run Begin(Bitmap? bitmap, SDL_BlendMode blend)
    {
        if (bitmap is null) return new Run { Blend = blend, Size = Vector2.One };
        var texture = textures.For(bitmap, out var size);
        return new Run { Bitmap = bitmap, Blend = blend, Texture = texture, Size = (Vector2)size };
    }

    void Append(in Quad quad, Vector2 size, Vector2 scale)
    {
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

    void Flush(in Run run)
    {
        if (count == 0) return;
        _ = run.Texture is null ? SDL_SetRenderDrawBlendMode(renderer, run.Blend) : SDL_SetTextureBlendMode(run.Texture, run.Blend);
        fixed (SDL_Vertex* firstVertex = vertices)
        fixed (int* firstIndex = Indices)
        {
            SDL_RenderGeometry(renderer, run.Texture, firstVertex, count * Corners, firstIndex, count * Triangles.Length);
        }
        count = 0;
    }

    struct Run
    {
        public Bitmap? Bitmap;
        public SDL_BlendMode Blend;
        public SDL_Texture* Texture;
        public Vector2 Size;
    }
}
