namespace Orvane.Engine.Tiles;

/// <summary>Something placed on a map. What its kind and details mean is up to the scene, which blames faults on its line.</summary>
public sealed record MapObject(string Kind, Vector2 Position, IReadOnlyList<string> Details, ContentLine Line)
{
    public Int2 Cell => Int2.Floor(Position);
}
