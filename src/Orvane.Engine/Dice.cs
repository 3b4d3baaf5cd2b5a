namespace Orvane.Engine;

/// <summary>The game's source of chance. The same seed gives the same rolls.</summary>
public sealed class Dice(int seed)
{
    readonly Random random = new(seed);

    /// <summary>
    /// Dice of their own for one source of chance, named: what one source rolls then never moves the rolls of another, so a
    /// farm played twice with one change differs only by what that change does.
    /// </summary>
    public static Dice Stream(int seed, string name)
    {
        // Mixed by hand: the runtime's string hash differs from run to run.
        var mixed = (uint)seed ^ 2166136261;
        foreach (var letter in name) mixed = (mixed ^ letter) * 16777619;
        return new Dice((int)mixed);
    }

    /// <summary>Dice of their own for something that this source brings about, such as one visitor among many.</summary>
    public Dice Split() => new(random.Next());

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
