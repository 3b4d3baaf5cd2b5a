/*
 * Colours paving pixel by pixel: nothing outside the patch, a kerb along its edge, and staggered
 * stones within. KerbTone and Stone choose a tone, and Tinted turns it into a colour.
 */
namespace Orvane.Art;

/// <summary>Courses of dressed stones inside a kerb.</summary>
/// <param name="tints">Each stone leans towards one of these; the kerb and the joints towards the first.</param>
/// <param name="isWorn">Rounds off the stones' corners.</param>
sealed class PavingBrush(Ramp ramp, Pixel[] tints, Int2 stoneSize, bool isWorn) : GroundBrush(EdgeShape.Square)
{
    const float KerbWidth = 3, TintStrength = 0.38f;

    protected override Pixel ColourAt(Spot spot) =>
        spot.Depth < 0 ? default : spot.Depth < KerbWidth + 1 ? Tinted(KerbTone(spot)) : Stone(spot);

    Pixel Tinted(float tone, int tint = 0) => ramp.Between(tone).Mix(tints[tint % tints.Length], TintStrength);

    static float KerbTone(Spot spot)
    {
        if (spot.Depth < 1) return spot.Facing < -0.5f ? 0 : 0.5f;
        // One joint every eight pixels, counted along the run of the kerb: by X on upper and lower
        // edges, by Y at the sides.
        var isJoint = ((MathF.Abs(spot.Facing) > 0.5f ? spot.X : spot.Y) & 7) == 3;
        return spot.Depth >= KerbWidth ? 1.4f : isJoint ? 2 : 3.5f;
    }

    Pixel Stone(Spot spot)
    {
        // Rounding down, not towards zero, keeps courses equally high where Y is negative.
        var course = (int)MathF.Floor(spot.Y / (float)stoneSize.Y);
        // Each course moves on by half a stone, so upright joints don't line up.
        var along = spot.X + course * stoneSize.X / 2 + (isWorn ? Noise.Hash(0, course) % 3 : 0);
        var stone = (int)MathF.Floor(along / (float)stoneSize.X);
        int x = along - stone * stoneSize.X, y = spot.Y - course * stoneSize.Y;
        var isCorner = (x == 1 || x == stoneSize.X - 1) && (y == 1 || y == stoneSize.Y - 1);
        if (x == 0 || y == 0 || (isWorn && isCorner)) return Tinted(1.7f);
        var tone = 2.6f + Noise.Hash(stone, course, 40) % 4 * 0.2f;
        return Tinted(y == 1 ? tone + 0.6f : y == stoneSize.Y - 1 ? tone - 0.35f : tone, Noise.Hash(stone, course, 41));
    }
}
