/*
 * Draws a turning box as flat quads without perspective. Orientation is the only state that
 * changes: Rotate updates it, and each Draw turns the six sides by it, skips those facing away and
 * shades the rest by their angle to the light. As a box is convex, the sides left never overlap,
 * so they need no sorting by depth.
 */
namespace Orvane.Game.Sandbox;

/// <summary>A box that can be turned in space, with a picture on each side. It is seen from far off, with z leading away.</summary>
public sealed class Cube(Sprite panelling, IReadOnlyList<Sprite> pictures) : Renderer
{
    const float Half = 0.75f;
    const float DarkestShade = 0.8f;
    const float ShadeRange = 0.2f;

    static readonly Vector3 TowardsLight = Vector3.Normalize(new Vector3(-1, 2, -2));
    static readonly Rect Side = new(-1, -1, 2, 2);

    /// <summary>
    /// Cross(Up, Right) must point out of the box: for the first side Y cross X gives -Z, towards
    /// the viewer.
    /// </summary>
    static readonly (Vector3 Right, Vector3 Up)[] Sides =
    [
        (Vector3.UnitX, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY), (-Vector3.UnitZ, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitZ), (Vector3.UnitX, -Vector3.UnitZ),
    ];

    public Quaternion Orientation { get; set; } = Quaternion.Identity;

    /// <param name="axis">In the world, however the box lies.</param>
    public void Rotate(Vector3 axis, float degrees) =>
        Orientation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(axis, float.DegreesToRadians(degrees)) * Orientation);

    protected override bool IsSeenIn(Rect view) => true;

    protected override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        for (var i = 0; i < Sides.Length; i++)
        {
            Vector3 right = Vector3.Transform(Sides[i].Right, Orientation), up = Vector3.Transform(Sides[i].Up, Orientation);
            var outwards = Vector3.Cross(up, right);
            if (outwards.Z >= 0) continue;
            // The third row moves the side's centre out from the middle of the box; Half scales
            // that as well as the two axes, so a side is 1.5 units long.
            var toScreen = new Matrix3x2(right.X, right.Y, up.X, up.Y, outwards.X, outwards.Y) * Half * Node.ToWorld * worldToScreen;
            // The dot product runs from -1 to 1, so shade lies between 0.6 and 1. The unturned
            // front gives 2/3, which makes about 0.93.
            var shade = DarkestShade + ShadeRange * Vector3.Dot(outwards, TowardsLight);
            // Pictures repeat when there are fewer than six; the list must hold at least one.
            var (picture, tint) = (pictures[i % pictures.Count].Image, new Color(shade, shade, shade));
            quads.AddSliced(panelling.Image, Side, 1f / Sprite.PixelsPerUnit, toScreen, tint);
            quads.Add(picture.Bitmap, picture.Area, Side.Grow(-Half / 2), toScreen, tint);
        }
    }
}
