namespace Orvane.Art;

/// <summary>One moment of a person's motion.</summary>
/// <param name="Sink">Pixels by which all but the legs are lowered.</param>
/// <param name="CarryHeight">Pixels from the ground to the middle of what is carried.</param>
/// <param name="Prop">Drawn in the hands of people who have no tool layer.</param>
sealed record Pose(string Arms, string Legs, int Sink, bool HasEyesShut, int CarryHeight, string? Prop);
