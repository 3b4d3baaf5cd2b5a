namespace Orvane.Engine.Tiles;

/// <summary>Chooses sprites for tiles that stand up, so that people pass before and behind them.</summary>
public abstract class StandingBrush : Brush
{
    /// <summary>Where in its cell a sprite's pivot stands.</summary>
    public static Vector2 Foot => new(0.5f, 0.25f);

    /// <summary>Null leaves the cell to be covered by its neighbours.</summary>
    public abstract Sprite? Choose(Int2 cell, Neighbours neighbours);
}
