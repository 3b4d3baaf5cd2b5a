namespace Orvane.Engine.Rendering;

/// <summary>A pool of light round its node, which takes the place of the ambient light.</summary>
public sealed class PointLight : ScreenEffect, ITinted
{
    public Color Tint { get; set; } = Color.White;
    public float Intensity { get; set; } = 1;

    /// <summary>In world units.</summary>
    public float Radius { get; set; } = 3;

    internal override void Apply(DrawList frame, Camera camera)
    {
        if (Intensity <= 0 || !camera.View.Grow(Radius).Contains(Node.Position)) return;
        frame.Lights.Add(new ScreenLight(camera.ToScreen(Node.Position), Radius * camera.PixelsPerUnit, Tint.WithAlpha(Tint.A * Intensity)));
    }
}
