namespace Orvane.Game.Town;

/// <summary>A picture that slides up and down the widget that it lies in.</summary>
sealed class FishMarker(Widget track, string picture) : Image(track, picture)
{
    public const float End = 10;

    float travel;

    /// <summary>It starts at the top of the track, not at the bottom.</summary>
    public bool RunsDown { get; init; }

    /// <summary>From 0 at its start to <see cref="End"/>.</summary>
    public float Value
    {
        get;
        set
        {
            field = value;
            this.At(Anchor.Centre, 0, (value / End - 0.5f) * (RunsDown ? -travel : travel));
        }
    }

    /// <param name="inset">How far short of the track's ends its middle stops.</param>
    public void Shape(Vector2 size, float inset) => (Size, travel) = (size, Container!.Size.Y - 2 * inset);

    /// <summary>Says whether it has arrived.</summary>
    public bool MoveTowards(float target, float step)
    {
        Value = Value < target ? MathF.Min(Value + step, target) : MathF.Max(Value - step, target);
        return Value == target;
    }
}
