namespace Orvane.Engine.Tiles;

/// <summary>The look of one kind of tile. Brushes never change, and are called from several threads at once.</summary>
public abstract class Brush
{
    public const int CellPixels = Sprite.PixelsPerUnit;

    private protected Brush() { }
}
