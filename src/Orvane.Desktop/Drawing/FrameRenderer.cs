namespace Orvane.Desktop;

/// <summary>Plays a draw list. A plain frame goes straight to the window; layers are used only for what needs them.</summary>
sealed unsafe class FrameRenderer
{
    // The blurred world is drawn this many pixels along its shorter side, so it looks the same in any window.
    const float BlurredSide = 180;

    // Each pass averages three copies; together the passes come close to a bell curve.
    static readonly Vector2[] BlurSteps = [new(2, 0), new(0, 2), new(1, 0), new(0, 1)];

    readonly SDL_Renderer* renderer;

    // Where the renderer draws through OpenGL, which starts on queued work only when asked to or when the frame is shown.
    readonly delegate* unmanaged<void> glFlush;
    readonly TextureCache textures;
    readonly QuadBatcher batcher;
    readonly Lighting lighting;
    readonly Layer reduced;
    Layer blurred;
    Layer spare;

    public FrameRenderer(SDL_Renderer* renderer)
    {
        this.renderer = renderer;
        if (SDL_GetRendererName(renderer) is "opengl" or "opengles2") glFlush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush");
        textures = new TextureCache(renderer);
        batcher = new QuadBatcher(renderer, textures);
        lighting = new Lighting(renderer, batcher);
        (reduced, blurred, spare) = (new Layer(renderer), new Layer(renderer), new Layer(renderer));
    }

    public void Draw(DrawList frame, Int2 windowPixels)
    {
        foreach (var bitmap in frame.Ahead) textures.For(bitmap, out _);
        lighting.Prepare(frame);
        if (frame.Blur > 0) PrepareBlur(frame);
        if (frame.Size == windowPixels)
        {
            Layer.Clear(renderer, frame.Background);
            Compose(frame);
        }
        else
        {
            using (reduced.Begin(frame.Size, frame.Background)) Compose(frame);
            reduced.Draw(SDL_BlendMode.SDL_BLENDMODE_NONE);
        }
        textures.EndFrame();
    }

    /// <summary>Hands all that is drawn so far to the driver, and has it start drawing.</summary>
    public void Send()
    {
        SDL_FlushRenderer(renderer);
        if (glFlush is not null) glFlush();
    }

    /// <summary>What has been drawn and not yet presented.</summary>
    public Bitmap ReadPixels()
    {
        var surface = SDL_RenderReadPixels(renderer, null);
        if (surface is null) throw new IOException($"The picture could not be read from the window: {SDL_GetError()}");
        var picture = new Bitmap(surface->w, surface->h);
        fixed (Pixel* first = picture.Pixels)
        {
            SDL_ConvertPixels(surface->w, surface->h, surface->format, surface->pixels, surface->pitch,
                SDL_PIXELFORMAT_RGBA32, (nint)first, picture.Width * sizeof(Pixel));
        }
        SDL_DestroySurface(surface);
        foreach (ref var pixel in picture.Pixels.AsSpan()) pixel = pixel with { A = byte.MaxValue };
        return picture;
    }

    /// <summary>Lets go of every texture. Those still wanted are made again by the next frame.</summary>
    public void FreeTextures()
    {
        textures.Clear();
        lighting.Free();
        reduced.Free();
        blurred.Free();
        spare.Free();
    }

    void Compose(DrawList frame)
    {
        if (frame.Blur < 1) DrawWorld(frame, Vector2.One);
        if (frame.Blur >= 1) blurred.Draw(SDL_BlendMode.SDL_BLENDMODE_NONE);
        else if (frame.Blur > 0) blurred.Draw(SDL_BlendMode.SDL_BLENDMODE_BLEND, frame.Blur);
        batcher.Draw(frame.Interface.Quads, Vector2.One);
    }

    void DrawWorld(DrawList frame, Vector2 scale)
    {
        batcher.Draw(frame.World.Quads, scale);
        lighting.Apply();
        batcher.Draw(frame.Unlit.Quads, scale);
    }

    void PrepareBlur(DrawList frame)
    {
        var size = frame.Size.ShrunkBy(Math.Min(frame.Size.X, frame.Size.Y) / BlurredSide);
        using (blurred.Begin(size, frame.Background)) DrawWorld(frame, (Vector2)size / frame.Size);
        foreach (var step in BlurSteps)
        {
            using (spare.Begin(size, frame.Background))
            {
                blurred.Draw(SDL_BlendMode.SDL_BLENDMODE_NONE);
                blurred.DrawShifted(step, 1 / 2f);
                blurred.DrawShifted(-step, 1 / 3f);
            }
            (blurred, spare) = (spare, blurred);
        }
    }
}
