/*
 * Draws the four sails by computing one: each pixel is turned back by the frame's angle, folded
 * into a single wedge by quarter turns and coloured there.
 */
namespace Orvane.Art;

/// <summary>The windmill's four sails, a quarter turn in all their frames. The pivot is the hub.</summary>
static class Sails
{
    public const int Frames = 6;

    const int Reach = 26;
    const int HubHeight = 50;

    /// <summary>With the pivot at the tower's foot.</summary>
    public static Canvas OverTower(Palette palette, int frame)
    {
        var sails = Paint(palette, frame);
        return sails.PivotAt(sails.Pivot.X, sails.Pivot.Y + HubHeight);
    }

    static Canvas Paint(Palette palette, int frame)
    {
        // A frame turns 15 degrees and half of Frames adds 45, so frame 0 stands diagonal and a
        // frame 6 would look like it again.
        var turn = Matrix3x2.CreateRotation(-(frame + Frames / 2) * MathF.PI / 2 / Frames);
        return new Canvas(2 * Reach, 2 * Reach).Centred().Paint((x, y) =>
        {
            // The quarter turns that follow end once X is at least |Y|, the wedge that holds the
            // one sail.
            var point = Vector2.Transform(new Vector2(x + 0.5f - Reach, y + 0.5f - Reach), turn);
            while (point.X < MathF.Abs(point.Y)) point = new Vector2(point.Y, -point.X);
            return point switch
            {
                { X: > Reach - 2 } or { Y: < -1 or > 8 } => default,
                { Y: < 1 } => palette["wood"][1],
                { X: > 8 } => point.X % 5 < 1 || point.Y > 7 ? palette["wood"][3] : palette["paper"][4],
                _ => default,
            };
        }).Ellipse(Reach, Reach, 2.5f, 2.5f, palette["gold"][2]).Outlined();
    }
}
