namespace Orvane.Art;

/// <summary>The deck of a pier or a bridge.</summary>
/// <param name="isUpright">Whether the boards run up the screen, as on a bridge that is crossed from left to right.</param>
sealed class PlankBrush(Ramp wood, bool isUpright) : GroundBrush(EdgeShape.Square)
{
    protected override Pixel ColourAt(Spot spot)
    {
        var (along, across) = isUpright ? (spot.Y, spot.X) : (spot.X, spot.Y);
        if (spot.Depth < 1) return spot.Depth < 0 ? default : wood[0];
        if (spot.Facing < -0.5f && spot.Depth < 4) return (spot.X & 15) is 6 or 7 or 8 ? wood[2] : wood.Between(spot.Depth < 3 ? 0.7f : 1.2f);
        var board = across >> 2;
        var place = along + Noise.Hash(board, 0, 50) % 32;
        if ((across & 3) == 3 || (place & 31) == 0) return wood.Between(1.3f);
        if ((across & 3) == 1 && (place & 31) is 2 or 30) return wood[1];
        var grain = Noise.At(along >> 2, across, 51) < 0.15f ? -0.3f : 0;
        return wood.Between(2.5f + Noise.Hash(board, place >> 5, 52) % 3 * 0.25f + ((across & 3) == 0 ? 0.4f : grain));
    }
}
