namespace Orvane.Engine.Scenes;

/// <param name="BuildIndex">The number by which saves and rules refer to the scene, if it has one.</param>
/// <param name="Build">Fills the scene's empty root.</param>
public sealed record Scene(string Name, int? BuildIndex, Action<Node> Build);
