namespace Orvane.Engine.BehaviourTrees;

/// <summary>The name and type of something kept on a <see cref="Blackboard"/>.</summary>
public sealed record Variable<T>(string Name);
