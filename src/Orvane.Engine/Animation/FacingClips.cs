namespace Orvane.Engine.Animation;

/// <summary>One motion as seen from each side. A view that is left out falls back on one that is there.</summary>
/// <param name="Side">Drawn facing right, and mirrored for left.</param>
public sealed record FacingClips(AnimationClip? Down, AnimationClip? Up = null, AnimationClip? Side = null)
{
    public AnimationClip For(Facing facing) => facing switch
    {
        Facing.Down => Down,
        Facing.Up => Up,
        _ => Side,
    } ?? Side ?? Down ?? Up!;
}
