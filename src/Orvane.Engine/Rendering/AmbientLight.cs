namespace Orvane.Engine.Rendering;

/// <summary>The light that falls on the whole world.</summary>
public sealed class AmbientLight : ScreenEffect, ITinted
{
    public Color Tint { get; set; } = Color.White;

    internal override void Apply(DrawList frame, Camera camera) => frame.Ambient = Tint;
}
