using System.Collections;

namespace Orvane.Engine.Tiles;

/// <summary>A square of some flat layers, kept as one bitmap for each frame of their animation.</summary>
sealed class TileChunk(List<TileLayer> layers, Int2 origin)
{
    public const int Side = 16;

    const int CellPixels = Brush.CellPixels;

    readonly List<Bitmap> frames = [];

    // Each of these has an entry for every cell, top row first. A cell's strokes are listed from the top layer down.
    readonly BitArray stale = new(Side * Side, defaultValue: true);
    readonly Stroke[][] strokes = new Stroke[Side * Side][];
    readonly bool[] hasGaps = new bool[Side * Side];

    // Only the blocks of cells that hold something are drawn: clear pixels cost a software renderer as much as any.
    readonly List<PixelArea> blocks = [];

    public Rect Area { get; } = new(origin.X, origin.Y, Side, Side);

    public bool IsWhollyStale => stale.HasAllSet();

    public bool IsStale => stale.HasAnySet();

    /// <summary>Whether it was in view when its layers were last drawn.</summary>
    public bool IsSeen { get; set; }

    public void Invalidate(Int2 cell) => stale[(Side - 1 - (cell.Y - origin.Y)) * Side + cell.X - origin.X] = true;

    public void InvalidateAll() => stale.SetAll(true);

    public void Refresh()
    {
        if (!IsStale) return;
        ForEachStale(Survey);
        blocks.Clear();
        for (var row = 0; row < Side; row++) AddBlocks(row, strokes.AsSpan(row * Side, Side));
        for (var wanted = strokes.Max(FramesOf); frames.Count < wanted; InvalidateAll()) frames.Add(new Bitmap(Side * CellPixels, Side * CellPixels));

        ForEachStale(Paint);
        stale.SetAll(false);
        foreach (var frame in frames)
        {
            frame.IsOpaque = !hasGaps.Contains(true);
            frame.MarkChanged(frame.Area);
        }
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

    static int FramesOf(Stroke[] cell) => cell.Length == 0 ? 0 : cell.Max(stroke => stroke.Brush.Frames);

    Int2 CellOf(int index) => origin + new Int2(index % Side, Side - 1 - index / Side);

    void ForEachStale(Action<int> work) => Parallel.For(0, Side * Side, index =>
    {
        if (stale[index]) work(index);
    });

    void Survey(int index)
    {
        Stroke[] found = [];
        foreach (var layer in layers)
        {
            if (layer.IsRunning && Stroke.At(layer, CellOf(index)) is { } stroke) found = [stroke, .. found];
        }
        strokes[index] = found;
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

    void Paint(int index)
    {
        Span<Pixel> square = stackalloc Pixel[Stroke.SquarePixels];
        var moves = FramesOf(strokes[index]) > 1;
        hasGaps[index] = false;
        for (var frame = 0; frame < frames.Count; frame++)
        {
            if (frame == 0 || moves) hasGaps[index] |= PaintSquare(square, index, frame);
            var (pixels, width) = (frames[frame].Pixels, frames[frame].Width);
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
