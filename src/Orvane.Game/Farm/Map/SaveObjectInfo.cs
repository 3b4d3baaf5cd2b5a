namespace Orvane.Game.Farm;

/// <summary>One saved facility or piece of furniture.</summary>
/// <param name="SaveInfo">Its own saved text.</param>
public sealed record SaveObjectInfo(string ResourcesPath, Vector2 localPosition, string SaveInfo);
