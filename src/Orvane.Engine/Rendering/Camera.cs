namespace Orvane.Engine.Rendering;

/// <summary>Looks at the world from its node. The one enabled last is the one drawn through.</summary>
public sealed class Camera : Behaviour
{
    /// <summary>Half the height of the view, in world units.</summary>
    public float Size { get; set; } = 10;

    public Color Background { get; set; } = Color.Black;

    public float PixelsPerUnit => Runtime.ScreenSize.Y / (2 * Size);

    /// <summary>The part of the world that is on screen.</summary>
    public Rect View => Rect.Around(Node.Position, (Vector2)Runtime.ScreenSize / PixelsPerUnit);

    public Matrix3x2 WorldToScreen
    {
        get
        {
            // The view moves by whole pixels, or still things would shimmer against each other as it pans.
            var scale = new Vector2(PixelsPerUnit, -PixelsPerUnit);
            var origin = Vector2.Round((Vector2)Runtime.ScreenSize / 2 - Node.Position * scale);
            return new Matrix3x2(scale.X, 0, 0, scale.Y, origin.X, origin.Y);
        }
    }

    public Vector2 ToScreen(Vector2 world) => Vector2.Transform(world, WorldToScreen);

    public Vector2 ToWorld(Vector2 screen) => (screen - WorldToScreen.Translation) / new Vector2(PixelsPerUnit, -PixelsPerUnit);

    /// <summary>Moves as little as brings the view inside the bounds, or centres it where they are smaller than the view.</summary>
    public void KeepInside(Rect bounds) =>
        Node.Position = Rect.Around(bounds.Centre, Vector2.Max(bounds.Size - View.Size, Vector2.Zero)).Clamp(Node.Position);

    protected override void OnEnable() => Runtime.World.Camera = this;

    protected override void OnDisable()
    {
        if (Runtime.World.Camera == this) Runtime.World.Camera = null;
    }
}
