using System.Runtime.InteropServices;

namespace Orvane.Engine.Particles;

/// <summary>Throws out, moves and draws small short-lived sprites: rain, snow, leaves, splashes, dust and chips.</summary>
public sealed class Emitter : Renderer
{
    const float PixelSize = 1f / Sprite.PixelsPerUnit;
    const float WarmingStep = 0.1f;
    const float SwaysPerSecond = 0.4f;
    const float Bounciness = 0.4f;

    readonly List<Particle> particles = [];

    // Dice of its own: what is only seen must not change what the rules roll.
    readonly Dice looks;
    float due;

    public Emitter() => looks = new Dice(Seniority);

    /// <summary>Each particle takes one of these, or with <see cref="PlaysSprites"/> goes through them all in its life.</summary>
    public IReadOnlyList<Sprite> Sprites { get; set; } = [];

    public bool PlaysSprites { get; init; }

    /// <summary>Particles a second. At 0, those in the air still live out their lives.</summary>
    public float Rate { get; set; }

    /// <summary>Where particles appear, measured from the node.</summary>
    public Rect Area { get; set; }

    public Spread VelocityX { get; set; }
    public Spread VelocityY { get; set; }
    public Spread Life { get; set; } = 1;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>The downward pull, in units a second squared.</summary>
    public float Gravity { get; set; }

    /// <summary>How far particles swing to either side.</summary>
    public float Sway { get; init; }

    /// <summary>The height, measured from the node, at which falling particles bounce and come to rest.</summary>
    public float? Floor { get; set; }

    /// <summary>The ground is seen from above, so particles may settle anywhere in a band this deep below the floor.</summary>
    public float FloorDepth { get; init; }

    /// <summary>How fast time passes for the particles. At 0 they hang where they are.</summary>
    public float Speed { get; set; } = 1;

    /// <summary>The share of its life over which a particle appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The share of its life over which a particle vanishes.</summary>
    public float FadeOut { get; init; } = 0.25f;

    /// <summary>Whenever it is shown, it looks as if it had long been running.</summary>
    public bool IsPrewarmed { get; init; }

    /// <summary>Those alive, which may be changed in place.</summary>
    public Span<Particle> Particles => CollectionsMarshal.AsSpan(particles);

    public void Burst(int count)
    {
        for (var i = 0; i < count; i++) Emit();
    }

    /// <summary>Throws out one particle from a chosen spot, measured from the node.</summary>
    public void Emit(Vector2 offset, Color tint)
    {
        var velocity = new Vector2(VelocityX.Roll(looks), VelocityY.Roll(looks));
        particles.Add(new Particle(Node.Position + offset, velocity, Life.Roll(looks), Sprites.Count > 0 ? looks.Pick(Sprites) : null, tint)
        {
            Spin = Spin.Roll(looks), Phase = looks.Range(0, MathF.Tau),
        });
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        for (var warmed = 0f; IsPrewarmed && warmed < Life.Max; warmed += WarmingStep) Advance(WarmingStep);
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        particles.Clear();
    }

    protected internal override void OnFrame() => Advance(Time.Delta * Speed);

    protected internal override bool IsSeenIn(Rect view) => particles.Count > 0;

    protected internal override void Draw(QuadList quads, Rect view, in Matrix3x2 worldToScreen)
    {
        var seen = view.Grow(Sway + 1);
        foreach (ref var particle in Particles)
        {
            if (!seen.Contains(particle.Position)) continue;
            var share = particle.Age / particle.Life;
            var swing = Sway * MathF.Sin(particle.Phase + particle.Age * SwaysPerSecond * MathF.Tau);
            var place = Matrix3x2.CreateRotation(float.DegreesToRadians(particle.Spin * particle.Age));
            place.Translation = particle.Position + Vector2.UnitX * swing;

            var sprite = PlaysSprites ? Sprites[(int)(share * Sprites.Count)] : particle.Sprite;
            var area = Rect.Around(Vector2.Zero, sprite?.Size ?? new Vector2(PixelSize));
            var tint = Tint * particle.Tint * Color.White.WithAlpha(Ramp(share, FadeIn) * Ramp(1 - share, FadeOut));
            quads.Add(sprite?.Image.Bitmap, sprite?.Image.Area ?? default, area, place * worldToScreen, tint);
        }
    }

    static float Ramp(float along, float length) => along < length ? along / length : 1;

    void Emit() => Emit(new Vector2(looks.Range(Area.X, Area.Max.X), looks.Range(Area.Y, Area.Max.Y)), Color.White);

    void Advance(float seconds)
    {
        for (due += Rate * seconds; due >= 1; due--) Emit();
        var floor = Node.Position.Y + Floor ?? float.MinValue;
        foreach (ref var particle in Particles)
        {
            particle.Age += seconds;
            particle.Velocity -= Vector2.UnitY * Gravity * seconds;
            var ground = MathF.Min(particle.Position.Y, floor - FloorDepth * particle.Phase / MathF.Tau);
            particle.Position += particle.Velocity * seconds;
            if (particle.Position.Y >= ground) continue;
            particle.Position = particle.Position with { Y = ground };
            particle.Velocity *= new Vector2(Bounciness, -Bounciness);
        }

        particles.RemoveAll(static particle => particle.Age >= particle.Life);
    }
}
