namespace Orvane.Art;

/// <summary>A frequency that passes through evenly spaced values while a tone lasts.</summary>
sealed class Glide(float[] points)
{
    public static Glide Unison { get; } = new([1]);

    public float At(float progress)
    {
        var place = progress * (points.Length - 1);
        var index = (int)place;
        return index >= points.Length - 1 ? points[^1] : float.Lerp(points[index], points[index + 1], place - index);
    }
}
