namespace Orvane.Engine;

public static class Vectors
{
    const float Negligible = 1e-5f;

    /// <summary>The direction of the vector at length 1, or zero for a vector too short to have one.</summary>
    public static Vector2 Unit(this Vector2 vector) =>
        vector.Length() is > Negligible and var length ? vector / length : Vector2.Zero;

    /// <summary>Steps towards the target by at most <paramref name="distance"/>, never past it.</summary>
    public static Vector2 Towards(this Vector2 from, Vector2 target, float distance) =>
        Vector2.Distance(from, target) <= distance ? target : from + (target - from).Unit() * distance;
}
