namespace Orvane.Engine.Animation;

/// <param name="Name">Also the trigger that enters it.</param>
public sealed record AnimatorState(string Name, FacingClips Still)
{
    public FacingClips? Moving { get; init; }

    /// <summary>Plays through once, then goes on to <see cref="Next"/> or, without one, holds its last frame.</summary>
    public bool PlaysOnce { get; init; }

    public string? Next { get; init; }

    /// <summary>Moving off returns to the controller's first state, as when an animal wakes.</summary>
    public bool EndsOnMove { get; init; }

    public FacingClips Clips(bool isMoving) => isMoving ? Moving ?? Still : Still;

    /// <summary>Every picture that it shows, standing and moving, from every side.</summary>
    public IEnumerable<Sprite> Sprites() =>
        from clips in (FacingClips?[])[Still, Moving]
        where clips is not null
        from clip in (AnimationClip?[])[clips.Down, clips.Up, clips.Side]
        where clip is not null
        from frame in clip.Frames
        where frame.Sprite is not null
        select frame.Sprite;
}
