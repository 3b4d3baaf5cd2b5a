namespace Orvane.Engine.UI;

/// <summary>
/// A canvas that stands in the world, untouched by light. It is a point unless given a size,
/// so a child anchored at the bottom stands on it.
/// </summary>
public class WorldCanvas : UiCanvas
{
    const float UnitsPerCell = 72;

    // Zooming passes through every size; rasterising only some of them keeps the glyph atlas small.
    const int GlyphSizeStep = 4;

    public WorldCanvas(Node parent, string name, Vector2 localPosition = default, int order = 0) : base(parent, name, order)
    {
        LocalPosition = localPosition;
        Size = Vector2.Zero;
    }

    /// <summary>Keeps the scale of a screen canvas at any zoom.</summary>
    public bool KeepsScreenSize { get; init; }

    public override float PixelsPerUnit => KeepsScreenSize || Runtime.World.Camera is not { } camera
        ? ScreenCanvas.PixelsPerUnitOn(Runtime.ScreenSize)
        : camera.PixelsPerUnit / UnitsPerCell;

    public override Matrix3x2 ToScreen =>
        Matrix3x2.CreateTranslation(-Position)
        * Matrix3x2.CreateScale(PixelsPerUnit, -PixelsPerUnit)
        * Matrix3x2.CreateTranslation(Vector2.Round(Runtime.World.Camera?.ToScreen(Position) ?? Vector2.Zero));

    internal override bool IsShown => base.IsShown && Runtime.World.Camera is not null;

    internal override int GlyphSize(float pixels) =>
        KeepsScreenSize ? base.GlyphSize(pixels) : (int)MathF.Ceiling(pixels / GlyphSizeStep) * GlyphSizeStep;
}
