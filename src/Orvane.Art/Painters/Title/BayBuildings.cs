/*
 * Draws the buildings of the title picture, each on a canvas of its own. Shapes are laid from back
 * to front, and the outline and any shadow come last so that they follow the finished silhouette.
 * Windmill and Lighthouse share Tower for their tapering, side-lit walls, while Windmill and
 * Cottage share Pane for their windows. The sails are separate from the mill, since they alone
 * depend on a frame.
 */
namespace Orvane.Art;

/// <summary>The buildings of the title picture, seen from the side and from far off.</summary>
sealed class BayBuildings(Palette palette)
{
    /// <summary>Frames to a quarter turn, after which the sails look as they did.</summary>
    public const int SailFrames = 12;

    const int SailLength = 30;

    readonly Ramp paper = palette["paper"], red = palette["red"], wood = palette["wood"], stone = palette["stone"], gold = palette["gold"];

    public Canvas Windmill()
    {
        var mill = Tower(width: 28, height: 54, top: 12, narrowest: 8, (light, y) => y > 47 ? stone[light] : paper[light + 1]);
        // The cap's half-width grows with the square root of the row: 6 at row 4, 10.8 at row 13.
        // One row in four is a tone darker, which reaches red[0] on the shaded side.
        mill.Paint(3, 0, 22, 14, (x, y) =>
            MathF.Abs(x - 13.5f) < 3 * MathF.Sqrt(y) ? red[(x < 12 ? 3 : x < 18 ? 2 : 1) - (y % 4 == 1 ? 1 : 0)] : default);
        mill.Rect(1, 36, 26, 1, wood[3]).Rect(2, 37, 24, 1, wood[1]).RoundRect(11, 44, 6, 12, 2.5f, wood[1]).Rect(12, 46, 2, 8, wood[2]);
        return Pane(mill, 12, 25, 4, 5).Outlined().Shadowed();
    }

    public Canvas Sails(int frame)
    {
        // Turns the pixel back by the sails' angle, so the shape below is described only at rest.
        // Frame 6 is 45 degrees.
        var turn = Matrix3x2.CreateRotation(-MathF.PI / 2 * frame / SailFrames);
        var hub = new Vector2(SailLength + 2);
        return new Canvas(2 * (int)hub.X, 2 * (int)hub.Y).Paint((x, y) =>
        {
            var point = Vector2.Transform(new Int2(x, y).Centre() - hub, turn);
            // Folds four arms into one by quarter and half turns: (-5, 20) becomes (20, 5).
            // Mirroring instead would put the cloth on the wrong side of some arms.
            if (MathF.Abs(point.Y) > MathF.Abs(point.X)) point = new Vector2(point.Y, -point.X);
            if (point.X < 0) point = -point;
            if (point.X > SailLength) return default;
            if (MathF.Abs(point.Y) < 0.9f) return wood[2];
            return point is { X: > 9, Y: > 0 and < 7.5f } ? paper[point.X % 5 < 1.1f ? 1 : 4] : default;
        }).Ellipse(hub.X, hub.Y, 2.5f, 2.5f, wood[3]).Centred().Outlined();
    }

    public Canvas Lighthouse() =>
        Tower(width: 14, height: 40, top: 11, narrowest: 4, (light, y) => y / 6 % 2 == 0 ? red[light] : paper[light + 1])
            .Rect(4, 5, 6, 5, gold[4]).Rect(7, 5, 1, 5, gold[2]).Rect(2, 10, 10, 1, stone[1])
            .Polygon(red[2], (7, 0), (12, 5), (2, 5)).Rect(6, 35, 3, 5, wood[1]).Outlined().Shadowed();

    public Canvas Cottage()
    {
        var house = new Canvas(56, 42).Rect(4, 22, 48, 20, paper[3]).Rect(4, 22, 48, 3, paper[1]);
        house.Paint(4, 38, 48, 4, (x, y) => stone[(x + y / 2 * 3) % 6 == 0 ? 1 : 2 + y % 2]);
        foreach (var post in (int[])[4, 21, 37, 50]) house.Rect(post, 22, 2, 16, wood[1]);
        house.Paint(0, 5, 56, 18, (x, y) => MathF.Abs(x - 27.5f) < 19 + (y - 5) / 2f ? Shingle(x, y) : default);
        house.Rect(39, 1, 6, 9, stone[2]).Rect(43, 1, 2, 9, stone[1]).Rect(38, 0, 8, 2, stone[3]);
        // Both door shapes end at row 45, past the canvas's 42 rows, so only their upper corners
        // look round.
        house.RoundRect(25, 27, 10, 18, 3, wood[0]).RoundRect(26, 28, 8, 17, 2.5f, wood[2]).Rect(29, 28, 1, 14, wood[1]).Dot(32, 35, gold[3]);
        foreach (var left in (int[])[10, 41])
        {
            Pane(house, left, 27, 7, 7).Rect(left - 1, 35, 9, 2, wood[2])
                .Paint(left - 1, 34, 9, 1, (x, _) => x % 2 == 0 ? palette["pink"][2] : palette["leaf"][3]);
        }
        return house.Outlined().Shadowed();
    }

    /// <summary>A round tower that tapers upwards. The tone is asked for by how well lit the spot is, from 1 to 3, and by its row.</summary>
    static Canvas Tower(int width, int height, int top, float narrowest, Func<int, int, Pixel> toneAt) =>
        new Canvas(width, height).Paint(0, top, width, height, (x, y) =>
        {
            // Runs from -1 at the left wall to 1 at the right. The mill's half-width widens from 8
            // at row 12 towards 13 at its foot, and the left side is the lit one.
            var across = (x + 0.5f - width / 2f) / float.Lerp(narrowest, width / 2f - 1, (float)(y - top) / (height - top));
            return MathF.Abs(across) > 1 ? default : toneAt(across < -0.2f ? 3 : across < 0.55f ? 2 : 1, y);
        });

    Pixel Shingle(int x, int y)
    {
        // Courses are three rows high and each shifts the joints by two pixels. Dividing along by
        // 5 gives one noise value, and so one tone, to a whole shingle.
        var (row, along) = (y / 3, x + y / 3 * 2);
        if (y % 3 == 1 || along % 5 == 0) return red[1].Mix(red[2], y % 3 == 1 ? 0 : 0.5f);
        return red[y < 8 || Noise.At(along / 5, row) < 0.2f ? 3 : 2];
    }

    /// <summary>
    /// Draws on the given wall and returns it, so the result may be chained or ignored.
    /// </summary>
    Canvas Pane(Canvas wall, int left, int top, int width, int height) =>
        wall.Rect(left, top, width, height, palette["water"][3]).Dot(left + 1, top + 1, paper[4])
            .Frame(left, top, width, height, wood[1]).Rect(left + width / 2, top, 1, height, wood[1]);
}
