namespace Orvane.Game.Farm;

public sealed class PoultryPlan : PenPlan
{
    public required Vector2 DoorRoot { get; init; }

    /// <summary>Where an animal that has come out of the door stops.</summary>
    public required Vector2 GoOutRoot { get; init; }

    /// <summary>Where the staff stand to fill the troughs.</summary>
    public required Vector2 NeedlRoot { get; init; }

    public required Vector2 WaterTrough { get; init; }
    public required Sprite HaveWaterSprite { get; init; }
    public required Sprite NoneWaterSprite { get; init; }

    /// <summary>The house that the door belongs to.</summary>
    public required Prop House { get; init; }

    /// <summary>From closed to open, drawn over the house.</summary>
    public required IReadOnlyList<Sprite> DoorSpriteList { get; init; }
}
