namespace Orvane.Engine.Input;

/// <summary>One move of two fingers: the point between them went from one place to another as their gap grew by a factor.</summary>
public readonly record struct Pinch(Vector2 From, Vector2 To, float Spread);
