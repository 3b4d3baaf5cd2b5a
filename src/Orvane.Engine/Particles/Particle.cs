namespace Orvane.Engine.Particles;

/// <summary>One speck of an <see cref="Emitter"/>. Without a sprite it is a single art pixel of its tint.</summary>
public record struct Particle(Vector2 Position, Vector2 Velocity, float Life, Sprite? Sprite, Color Tint)
{
    public float Age { get; set; }

    /// <summary>Degrees a second.</summary>
    public float Spin { get; set; }

    /// <summary>Where in its sway it starts, so that neighbours do not swing in step.</summary>
    public float Phase { get; set; }
}
