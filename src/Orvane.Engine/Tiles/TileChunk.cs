using System.Collections;

namespace Orvane.Engine.Tiles;

/// <summary>A square of some flat layers, kept as one picture for each frame of their animation.</summary>
sealed class TileChunk(List<TileLayer> layers, Int2 origin)
{
    public const int Side = 16;

    const int Cells = Side * Side;
    const int CellPixels = Brush.CellPixels;

    [ThreadStatic] static List<Stroke>? found;

    // The pictures shown, and those being painted while the others are still shown, if any are.
    List<Bitmap> frames = [];
    List<Bitmap>? draft;

    // Each of these has an entry for every cell, top row first. A cell's strokes are listed from the top layer down, and kept for
    // as long as it has as many, so that looking again makes no garbage.
    readonly BitArray stale = new(Cells, defaultValue: true);
    readonly BitArray unpainted = new(Cells, defaultValue: false);
    readonly Stroke[][] strokes = new Stroke[Cells][];
    readonly int[] framesOf = new int[Cells];
    readonly bool[] hasGaps = new bool[Cells];
    readonly List<int> painting = new(Cells);

    // Only the blocks of cells that hold something are drawn: clear pixels cost a software renderer as much as any.
    readonly List<PixelArea> blocks = [];

    public Rect Area { get; } = new(origin.X, origin.Y, Side, Side);

    public bool IsWhollyStale => stale.HasAllSet();

    public bool IsStale => stale.HasAnySet() || unpainted.HasAnySet();

    /// <summary>Whether it shows a whole picture, though perhaps one that is out of date.</summary>
    public bool IsPainted { get; private set; }

    /// <summary>Whether a new picture is being painted while the old one is still shown.</summary>
    public bool IsDrafting => draft is not null;

    /// <summary>Whether it was in view when its layers were last drawn.</summary>
    public bool IsSeen { get; set; }

    /// <summary>The last frame in which it was on screen or about to be.</summary>
    public long LastWanted { get; set; }

    public void Invalidate(Int2 cell) => stale[(Side - 1 - (cell.Y - origin.Y)) * Side + cell.X - origin.X] = true;

    public void InvalidateAll() => stale.SetAll(true);

    /// <summary>
    /// Paints stale cells, a share at a time if need be, and says how many squares it painted: a cell that moves paints one for
    /// each frame. Until the last is painted, it goes on showing the picture it had, if any; so a picture is never seen half done.
    /// </summary>
    /// <param name="most">At least one cell is painted, however many squares it takes.</param>
    public int Refresh(ChunkPictures pool, int most = int.MaxValue)
    {
        if (!IsStale) return 0;
        // A shown picture that is repainted bit by bit is repainted whole into a new one, which takes its place when done.
        if (most < int.MaxValue && IsPainted && draft is null)
        {
            draft = [];
            InvalidateAll();
        }
        var target = draft ?? frames;
        // A share is painted on this thread. Handing so little to others costs more than it saves on a busy machine, where
        // their turn can be long in coming, and leaves garbage.
        var inParallel = most == int.MaxValue;
        if (stale.HasAnySet())
        {
            if (inParallel) SurveyInParallel();
            else SurveyStale();
            unpainted.Or(stale);
            stale.SetAll(false);
            for (var wanted = framesOf.Max(); target.Count < wanted; unpainted.SetAll(true)) target.Add(pool.Take(this));
        }

        var squares = ChooseWithin(most, target.Count);
        if (inParallel) PaintInParallel(target);
        else
        {
            foreach (var index in painting) Paint(index, target);
        }
        foreach (var index in painting) unpainted[index] = false;
        if (unpainted.HasAnySet()) return squares;

        blocks.Clear();
        for (var row = 0; row < Side; row++) AddBlocks(row, strokes.AsSpan(row * Side, Side));
        foreach (var frame in target)
        {
            frame.IsOpaque = !hasGaps.Contains(true);
            frame.MarkChanged(frame.Area);
        }
        if (draft is not null)
        {
            pool.Give(frames);
            (frames, draft) = (draft, null);
        }
        IsPainted = true;
        return squares;
    }

    /// <summary>Gives its pictures back, to be painted afresh when next wanted.</summary>
    public void Release(ChunkPictures pool)
    {
        pool.Drop(this);
        if (frames.Count == 0 && draft is null) return;
        pool.Give(frames);
        if (draft is not null) pool.Give(draft);
        frames.Clear();
        draft = null;
        blocks.Clear();
        IsPainted = false;
        unpainted.SetAll(false);
        InvalidateAll();
    }

    public void Draw(QuadList quads, int tick, in Matrix3x2 toScreen, Color tint)
    {
        foreach (var (column, row, width, height) in blocks)
        {
            var source = new Rect(column * CellPixels, row * CellPixels, width * CellPixels, height * CellPixels);
            var place = new Rect(origin.X + column, origin.Y + Side - row - height, width, height);
            quads.Add(frames[tick % frames.Count], source, place, toScreen, tint);
        }
    }

    Int2 CellOf(int index) => origin + new Int2(index % Side, Side - 1 - index / Side);

    void SurveyStale()
    {
        for (var index = 0; index < Cells; index++)
        {
            if (stale[index]) Survey(index);
        }
    }

    void SurveyInParallel() => Parallel.For(0, Cells, index =>
    {
        if (stale[index]) Survey(index);
    });

    // Apart, so that the lambda is only made when it is wanted: a chunk is asked to refresh every frame.
    void PaintInParallel(List<Bitmap> target) => Parallel.For(0, painting.Count, i => Paint(painting[i], target));

    /// <summary>Lists the unpainted cells, in order, that fit into so many squares.</summary>
    int ChooseWithin(int most, int frameCount)
    {
        painting.Clear();
        var squares = 0;
        for (var index = 0; index < Cells; index++)
        {
            if (!unpainted[index]) continue;
            var cost = framesOf[index] > 1 ? frameCount : 1;
            if (painting.Count > 0 && squares + cost > most) break;
            painting.Add(index);
            squares += cost;
        }
        return squares;
    }

    void Survey(int index)
    {
        var (list, frames) = (found ??= [], 0);
        list.Clear();
        for (var layer = layers.Count - 1; layer >= 0; layer--)
        {
            if (!layers[layer].IsRunning || Stroke.At(layers[layer], CellOf(index)) is not { } stroke) continue;
            list.Add(stroke);
            frames = Math.Max(frames, stroke.Brush.Frames);
        }
        if (strokes[index]?.Length != list.Count) strokes[index] = list.Count == 0 ? [] : new Stroke[list.Count];
        list.CopyTo(strokes[index]);
        framesOf[index] = frames;
    }

    /// <summary>Each unbroken run of the row lengthens the block above it if they are equally wide, or starts a new one.</summary>
    void AddBlocks(int row, ReadOnlySpan<Stroke[]> cells)
    {
        for (var column = 0; column < Side; column++)
        {
            var start = column;
            while (column < Side && cells[column].Length > 0) column++;
            if (column == start) continue;
            var run = new PixelArea(start, row, column - start, 1);
            var above = blocks.FindIndex(block => (block.X, block.Width, block.Y + block.Height) == (run.X, run.Width, run.Y));
            if (above < 0) blocks.Add(run);
            else blocks[above] = blocks[above].Union(run);
        }
    }

    void Paint(int index, List<Bitmap> target)
    {
        Span<Pixel> square = stackalloc Pixel[Stroke.SquarePixels];
        var moves = framesOf[index] > 1;
        hasGaps[index] = false;
        for (var frame = 0; frame < target.Count; frame++)
        {
            if (frame == 0 || moves) hasGaps[index] |= PaintSquare(square, index, frame);
            var (pixels, width) = (target[frame].Pixels, target[frame].Width);
            var corner = (index / Side * width + index % Side) * CellPixels;
            for (var y = 0; y < CellPixels; y++) square.Slice(y * CellPixels, CellPixels).CopyTo(pixels.AsSpan(corner + y * width));
        }
    }

    /// <summary>Goes no deeper than can be seen, and says whether it has left gaps.</summary>
    bool PaintSquare(Span<Pixel> square, int index, int frame)
    {
        square.Clear();
        foreach (var stroke in strokes[index])
        {
            if (!stroke.PaintUnder(square, CellOf(index), frame)) return false;
        }
        return true;
    }
}
