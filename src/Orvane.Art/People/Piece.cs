namespace Orvane.Art;

/// <summary>A part of a person: a drawing for each view that shows it, and the stretches of the limbs that take its colour.</summary>
/// <param name="Zones">The ramps that mark those stretches in the drawings of arms and legs.</param>
/// <param name="Shade">Steps by which it is darker on the limbs than they are drawn.</param>
/// <param name="Shut">The drawing that stands in for it while the eyes are shut.</param>
sealed record Piece(string Name, int Order, Ramp[] Zones, int Shade, string? Shut)
{
    public const string BodyName = "body";
}
