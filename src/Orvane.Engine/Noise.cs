namespace Orvane.Engine;

/// <summary>Chance that depends only on a place and a seed, so a picture or a map comes out the same every time.</summary>
public static class Noise
{
    /// <summary>A scrambled whole number, never negative.</summary>
    public static int Hash(int x, int y, int seed = 0)
    {
        var bits = (uint)(x * 374761393 + y * 668265263 + seed * 1442695041);
        bits = (bits ^ bits >> 13) * 1274126177;
        bits = (bits ^ bits >> 16) * 2246822519;
        return (int)((bits ^ bits >> 15) >> 1);
    }

    /// <summary>From 0 up to but not including 1, unrelated from one place to the next.</summary>
    public static float At(int x, int y, int seed = 0) => (Hash(x, y, seed) >> 7) / (float)(1 << 24);

    /// <summary>From 0 to 1, in soft hills about one unit wide.</summary>
    public static float Smooth(float x, float y, int seed = 0)
    {
        int left = (int)MathF.Floor(x), top = (int)MathF.Floor(y);
        float across = Soften(x - left), down = Soften(y - top);
        return float.Lerp(
            float.Lerp(At(left, top, seed), At(left + 1, top, seed), across),
            float.Lerp(At(left, top + 1, seed), At(left + 1, top + 1, seed), across), down);
    }

    static float Soften(float share) => share * share * (3 - 2 * share);
}
