namespace Orvane.Engine.Animation;

/// <summary>Something that a frame announces as it comes up.</summary>
public sealed record AnimationEvent(string Name, float Value = 0);
