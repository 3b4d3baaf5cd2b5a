using System.Collections;

namespace Orvane.Engine.Tiles;

/// <summary>A square of a flat layer, kept as one bitmap for each frame of its animation.</summary>
sealed class TileChunk(TileLayer layer, Int2 origin)
{
    public const int Side = 16;

    const int CellPixels = Brush.CellPixels;

    readonly List<Picture> pictures = [];

    // Only the blocks of cells that hold something are drawn: clear pixels cost a software renderer as much as any.
    readonly List<PixelArea> blocks = [];
    Stroke[]? strokes;
    int frames;
    bool isSurveyed;

    public Rect Area { get; } = new(origin.X, origin.Y, Side, Side);

    public void Invalidate(Int2 cell)
    {
        isSurveyed = false;
        foreach (var picture in pictures) picture.Stale[(Side - 1 - (cell.Y - origin.Y)) * Side + cell.X - origin.X] = true;
    }

    public void InvalidateAll()
    {
        isSurveyed = false;
        foreach (var picture in pictures) picture.Stale.SetAll(true);
    }

    public void Draw(QuadList quads, int tick, in Matrix3x2 toScreen)
    {
        if (!isSurveyed) Survey();
        if (blocks.Count == 0) return;
        while (pictures.Count < frames) pictures.Add(new Picture());
        var picture = pictures[tick % frames];
        if (picture.Stale.HasAnySet()) Repaint(picture, tick % frames);
        foreach (var (column, row, width, height) in blocks)
        {
            var source = new Rect(column * CellPixels, row * CellPixels, width * CellPixels, height * CellPixels);
            quads.Add(picture.Bitmap, source, new Rect(origin.X + column, origin.Y + Side - row - height, width, height), toScreen, layer.Tint);
        }
    }

    Int2 CellOf(int index) => origin + new Int2(index % Side, Side - 1 - index / Side);

    void Survey()
    {
        strokes ??= new Stroke[Side * Side];
        frames = 1;
        for (var i = 0; i < strokes.Length; i++)
        {
            strokes[i] = StrokeAt(CellOf(i));
            frames = Math.Max(frames, strokes[i].Brush?.Frames ?? 1);
        }
        blocks.Clear();
        for (var row = 0; row < Side; row++) AddBlocks(row, strokes.AsSpan(row * Side, Side));
        isSurveyed = true;
    }

    Stroke StrokeAt(Int2 cell)
    {
        if (layer.TileAt(cell) is { } own) return new Stroke((FlatBrush)layer.TileSet[own], layer.NeighboursOf(cell, own));
        if (layer.Horizon is { } horizon && horizon.Clamp(cell) != cell) return default;
        for (var i = 0; i < 9; i++)
        {
            if (layer.TileAt(cell + new Int2(i % 3 - 1, i / 3 - 1)) is { } near && layer.TileSet[near] is FlatBrush { Spills: true } brush)
            {
                return new Stroke(brush, layer.NeighboursOf(cell, near));
            }
        }
        return default;
    }

    /// <summary>Each unbroken run of the row lengthens the block above it if they are equally wide, or starts a new one.</summary>
    void AddBlocks(int row, ReadOnlySpan<Stroke> cells)
    {
        for (var column = 0; column < Side; column++)
        {
            var start = column;
            while (column < Side && cells[column].Brush is not null) column++;
            if (column == start) continue;
            var run = new PixelArea(start, row, column - start, 1);
            var above = blocks.FindIndex(block => (block.X, block.Width, block.Y + block.Height) == (run.X, run.Width, run.Y));
            if (above < 0) blocks.Add(run);
            else blocks[above] = blocks[above].Union(run);
        }
    }

    void Repaint(Picture picture, int frame)
    {
        Parallel.For(0, Side * Side, index =>
        {
            if (picture.Stale[index]) PaintCell(picture.Bitmap, index, frame);
        });
        picture.Stale.SetAll(false);
        picture.Bitmap.MarkChanged(picture.Bitmap.Area);
    }

    void PaintCell(Bitmap bitmap, int index, int frame)
    {
        Span<Pixel> square = stackalloc Pixel[CellPixels * CellPixels];
        if (strokes![index] is ({ } brush, var neighbours)) brush.Paint(square, CellOf(index), neighbours, frame % brush.Frames);
        var corner = (index / Side * bitmap.Width + index % Side) * CellPixels;
        for (var y = 0; y < CellPixels; y++) square.Slice(y * CellPixels, CellPixels).CopyTo(bitmap.Pixels.AsSpan(corner + y * bitmap.Width));
    }

    readonly record struct Stroke(FlatBrush? Brush, Neighbours Neighbours);

    sealed class Picture
    {
        public Bitmap Bitmap { get; } = new(Side * CellPixels, Side * CellPixels);

        /// <summary>The cells to paint again, top row first.</summary>
        public BitArray Stale { get; } = new(Side * Side, defaultValue: true);
    }
}
