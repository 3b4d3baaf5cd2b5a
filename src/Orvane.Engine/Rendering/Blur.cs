namespace Orvane.Engine.Rendering;

/// <summary>Blurs the world behind the interface.</summary>
public sealed class Blur : ScreenEffect
{
    /// <summary>From 0, sharp, to 1.</summary>
    public float Weight { get; set; }

    internal override void Apply(DrawList frame, Camera camera) => frame.Blur = Weight;
}
