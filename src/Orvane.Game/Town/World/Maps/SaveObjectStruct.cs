namespace Orvane;

/// <summary>One saved object of a town map.</summary>
/// <param name="ResourceName">Its template's name under "Prefabs/"; for a shop, the name of its node.</param>
/// <param name="PesourceLocation">Where it stands on its map.</param>
/// <param name="ResourceInfo">Its own saved text, if it keeps one.</param>
public sealed record SaveObjectStruct(string ResourceName, Vector2 PesourceLocation, string? ResourceInfo = null);
