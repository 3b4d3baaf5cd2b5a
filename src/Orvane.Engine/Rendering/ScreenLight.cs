namespace Orvane.Engine.Rendering;

/// <summary>A pool of light in screen pixels, at full colour in the middle and fading to nothing at the rim.</summary>
public readonly record struct ScreenLight(Vector2 Centre, float Radius, Color Color);
