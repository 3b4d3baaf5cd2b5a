namespace Orvane.Engine.Input;

/// <summary>A finger on the world, in pixels of the drawn frame.</summary>
/// <param name="Start">Where it came down.</param>
/// <param name="IsLongPress">It was held still there before anything else.</param>
public readonly record struct Touch(Vector2 Start, Vector2 Position, bool IsLongPress = false);
