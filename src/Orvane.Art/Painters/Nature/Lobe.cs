namespace Orvane.Art;

/// <summary>One ball of a crown or a bush.</summary>
/// <param name="Lift">Steps lighter than the ramp's middle, or darker when negative.</param>
readonly record struct Lobe(float X, float Y, float Radius, float Lift);
