namespace Orvane.Engine.Tiles;

/// <summary>Something placed on a map. What its kind and details mean is up to the scene, which blames faults on its line.</summary>
public sealed record MapObject(string Kind, Vector2 Position, IReadOnlyList<string> Details, ContentLine Line)
{
    public Int2 Cell => Int2.Floor(Position);

    /// <summary>For a thing whose details end in a width and a height.</summary>
    public Vector2 Size => Details is [.., var width, var height]
        ? new Vector2(Line.ReadNumber(width), Line.ReadNumber(height))
        : throw Line.Fault($"'{Kind}' needs a width and a height.");
}
