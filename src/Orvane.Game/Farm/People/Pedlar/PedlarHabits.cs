namespace Orvane.Game.Farm;

public sealed class PedlarHabits : DataSheet
{
    /// <summary>The least and the most that he spends at his cart after bringing a load.</summary>
    public required Vector2 RestSeconds { get; init; }

    /// <summary>How often he looks whether there is anything to fetch.</summary>
    public required float LookSeconds { get; init; }
}
