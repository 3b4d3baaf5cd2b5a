namespace Orvane;

/// <summary>The saved cells of the tile layer with this name.</summary>
public sealed record TilesPos(string Name, List<Vector2> Pos);
