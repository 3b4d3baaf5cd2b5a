namespace Orvane.Engine.Animation;

/// <summary>Plays a controller on a renderer, or with no renderer just raises its events.</summary>
public sealed class Animator(SpriteRenderer? renderer, AnimatorController? controller = null) : Behaviour
{
    const float CrawlSpeed = 0.05f;

    // A walk along an exact diagonal would otherwise flicker between two facings.
    const float VerticalBias = 1.1f;

    readonly float[] parameters = [.. Enum.GetValues<AnimatorParameter>().Select(name => name == AnimatorParameter.AnimVelocity ? 1f : 0)];
    string stateName = "";
    bool isMoving;
    bool lastLookedLeft;
    double enteredAt;
    int entries;
    (int Entry, long Frame) announced = (0, -1);

    public SpriteRenderer? Renderer { get; } = renderer;

    /// <summary>A swap keeps the state and its progress if the new controller has a state of that name.</summary>
    public AnimatorController? Controller
    {
        get;
        set
        {
            field = value;
            if (value is null) Renderer?.Sprite = null;
            else Show();
        }
    } = controller;

    /// <summary>Makes this a layer of another animator: it shows that one's state, facing and moment, whatever it is told itself.</summary>
    public Animator? Leader { get; init; }

    /// <summary>Seconds by which its loops run ahead, so that a flock does not move as one.</summary>
    public float Phase { get; init; }

    public Facing Facing { get; private set; }
    public AnimatorState? State => Controller?.Find((Leader ?? this).stateName) ?? Controller?.States[0];
    public Signal<AnimationEvent> EventRaised { get; } = new();

    public float GetFloat(AnimatorParameter parameter) => parameters[(int)parameter];

    public void SetFloat(AnimatorParameter parameter, float value) => parameters[(int)parameter] = value;

    /// <summary>Sets the speed and both facings at once.</summary>
    public void SetMotion(float speed, Vector2 direction, Vector2 idleDirection)
    {
        SetFloat(AnimatorParameter.Speed, speed);
        SetFloat(AnimatorParameter.Horizontal, direction.X);
        SetFloat(AnimatorParameter.Vertical, direction.Y);
        SetFloat(AnimatorParameter.IdleH, idleDirection.X);
        SetFloat(AnimatorParameter.IdleV, idleDirection.Y);
    }

    /// <summary>Enters the state of this name, if there is one. A loop that is already playing carries on.</summary>
    public void SetTrigger(string name)
    {
        if (Controller?.Find(name) is { } state && (state.PlaysOnce || !ReferenceEquals(state, State))) Enter(state);
    }

    protected override void OnCreate() => enteredAt = Time.Now;

    protected override void OnEnable() => Show();

    protected internal override void OnLateFrame() => Show();

    void Enter(AnimatorState state)
    {
        stateName = state.Name;
        enteredAt = Time.Now;
        entries++;
    }

    void Show()
    {
        if (Controller is null) return;

        // Progress is read off the clock, so a layer may bring its leader up to date whichever of them runs first.
        var lead = Leader ?? this;
        lead.Advance();
        Facing = lead.Facing;

        var state = State!;
        var clips = state.Clips(lead.isMoving);
        var clip = clips.For(Facing);
        var passed = state.PlaysOnce
            ? Math.Min(clip.FramesPassed(Time.Now - lead.enteredAt), clip.Frames.Count - 1)
            : clip.FramesPassed(Time.Now - lead.enteredAt + lead.Phase);

        if (clips.Side is not null) Renderer?.IsFlipped = clip == clips.Side && lead.lastLookedLeft;
        Draw(clip.Frames[(int)(passed % clip.Frames.Count)]);
        Announce(clip, lead.entries, passed);
    }

    void Advance()
    {
        var wasMoving = isMoving;
        isMoving = GetFloat(AnimatorParameter.Speed) * GetFloat(AnimatorParameter.AnimVelocity) > CrawlSpeed;
        if (isMoving) Turn(GetFloat(AnimatorParameter.Horizontal), GetFloat(AnimatorParameter.Vertical));
        else Turn(GetFloat(AnimatorParameter.IdleH), GetFloat(AnimatorParameter.IdleV));

        if (State is not { } state) return;
        if (state.EndsOnMove && isMoving) Enter(Controller!.States[0]);
        else if (state.Moving is not null && isMoving != wasMoving) Enter(state);
        else if (state.Next is { } next && Time.Now - enteredAt >= state.Still.For(Facing).Seconds) Enter(Controller!.Find(next)!);
    }

    void Turn(float x, float y)
    {
        if (x == 0 && y == 0) return;
        var sideways = x < 0 ? Facing.Left : Facing.Right;
        Facing = MathF.Abs(x) > MathF.Abs(y) * VerticalBias ? sideways : y > 0 ? Facing.Up : Facing.Down;
        if (MathF.Abs(x) > MathF.Abs(y) / 4) lastLookedLeft = x < 0;
    }

    void Draw(AnimationFrame frame)
    {
        if (Renderer is null) return;
        Renderer.Sprite = frame.Sprite;
        Renderer.Offset = Renderer.IsFlipped ? frame.Offset with { X = -frame.Offset.X } : frame.Offset;
        if (frame.Order is { } order) Renderer.Order = order;
    }

    /// <summary>Raises the events of the frames reached since last time, those that a slow frame stepped over included.</summary>
    void Announce(AnimationClip clip, int entry, long passed)
    {
        var first = Math.Max(entry == announced.Entry ? announced.Frame + 1 : 0, passed - clip.Frames.Count + 1);
        announced = (entry, passed);
        for (var count = first; count <= passed; count++)
        {
            if (clip.Frames[(int)(count % clip.Frames.Count)].Event is { } raised) EventRaised.Raise(raised);
        }
    }
}
