/*
 * Each Out curve is its In curve turned about, 1 - f(1 - t), so a change to one carries over.
 */
namespace Orvane.Engine.Tweens;

/// <summary>Curves from time to progress, both running from 0 to 1.</summary>
public static class Ease
{
    const float Overshoot = 1.7f;

    public static float Linear(float t) => t;

    public static float InQuad(float t) => t * t;

    public static float OutQuad(float t) => 1 - InQuad(1 - t);

    public static float InOutSine(float t) => (1 - MathF.Cos(t * MathF.PI)) / 2;

    /// <summary>
    /// Dips below 0 first: t = 0.5 gives 0.25 * (1.35 - 1.7) = -0.0875.
    /// </summary>
    public static float InBack(float t) => t * t * ((Overshoot + 1) * t - Overshoot);

    public static float OutBack(float t) => 1 - InBack(1 - t);
}
