namespace Orvane.Engine.Animation;

/// <param name="Sprite">Null shows nothing.</param>
public sealed record AnimationFrame(Sprite? Sprite, float Seconds)
{
    /// <summary>In world units; mirrored along with the picture.</summary>
    public Vector2 Offset { get; init; }

    /// <summary>When set, becomes the renderer's order, so that a tool can pass behind its holder.</summary>
    public int? Order { get; init; }

    public AnimationEvent? Event { get; init; }
}
