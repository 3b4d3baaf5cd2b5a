namespace Orvane.Game.Common;

public sealed class GrowAnimalFish : GrowAnimal
{
    /// <summary>The angle in degrees at which the pond shows this kind.</summary>
    public float RotationZ { get; init; }
}
