namespace Orvane.Engine.Animation;

/// <summary>One motion as seen from each side. Scenery has only <paramref name="Down"/>, small animals only <paramref name="Side"/>.</summary>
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
