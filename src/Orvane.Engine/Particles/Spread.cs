namespace Orvane.Engine.Particles;

/// <summary>A value that each particle draws for itself from between two others.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float exactly) => new(exactly, exactly);

    public float Roll(Dice dice) => dice.Range(Min, Max);
}
