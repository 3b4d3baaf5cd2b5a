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
    public void Draw(ReadOnlySpan<Quad> quads, Vector2 scale, SDL_BlendMode blend = SDL_BlendMode.SDL_BLENDMODE_BLEND)
    {
        Bitmap? bitmap = null;
        foreach (ref readonly var quad in quads)
        {
            if (quad.Bitmap != bitmap || count == MostQuads) Flush(bitmap, blend);
            bitmap = quad.Bitmap;
            Append(quad, scale);
        }
        Flush(bitmap, blend);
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
