namespace Orvane.Engine;

/// <summary>The game's source of chance. The same seed gives the same rolls.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>A whole number from <paramref name="min"/> up to but not including <paramref name="max"/>; an empty range gives its start.</summary>
    public int Range(int min, int max) => max <= min ? min : random.Next(min, max);

    public float Range(float min, float max) => min + (max - min) * random.NextSingle();

    public bool Chance(float probability) => random.NextSingle() < probability;

    /// <summary>A point inside a ball, seen from above: near the middle is likelier than near the rim.</summary>
    public Vector2 InBall(float radius)
    {
        Vector3 point;
        do point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
        while (point.LengthSquared() > 1);
        return point.AsVector2() * radius;
    }

    public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
