namespace Orvane.Art;

/// <summary>A pattern in a colour.</summary>
/// <param name="Lift">Steps lighter than the pattern, or darker when negative.</param>
sealed record Cladding(string Ramp, Func<int, int, float> Pattern, float Lift = 0);
