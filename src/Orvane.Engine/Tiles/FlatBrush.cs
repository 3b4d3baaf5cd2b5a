namespace Orvane.Engine.Tiles;

/// <summary>Paints tiles that lie on the ground. It knows which cell it paints, so its pattern need never repeat.</summary>
public abstract class FlatBrush : Brush
{
    /// <summary>How many pictures it cycles through.</summary>
    public virtual int Frames => 1;

    /// <summary>Whether it also paints the empty cells beside its own, to round off corners and cast shadows.</summary>
    public virtual bool Spills => false;

    /// <param name="pixels">The cell's square, top row first, all clear.</param>
    public abstract void Paint(Span<Pixel> pixels, Int2 cell, Neighbours neighbours, int frame);
}
