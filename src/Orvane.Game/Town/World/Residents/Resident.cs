namespace Orvane.Game.Town;

/// <summary>One of the townsfolk, as authored.</summary>
public sealed class Resident : DataObject
{
    public required AnimatorController Outfit { get; init; }
    public required IReadOnlyList<string> Lines { get; init; }

    /// <summary>Cells a second.</summary>
    public float Pace { get; init; } = 1.4f;

    public override string? FindFault() => Lines.Count > 0 && icon is not null ? null : "a resident needs a portrait and something to say";
}
