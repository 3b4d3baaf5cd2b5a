/*
 * PlayerTaskData copies these rows into its own list when created, and counts progress there.
 */
namespace Orvane.Game.Common;

/// <summary>The honours of a new game.</summary>
public sealed class HonorTable : DataSheet
{
    public required IReadOnlyList<PlayerHonorInfo> Honors { get; init; }

    /// <summary>
    /// An Index of 0 would be collectable at once, since Progress starts at 0.
    /// </summary>
    public override string? FindFault() =>
        Honors.FirstOrDefault(honor => honor is { TaskName: null } or { Index: < 1 } or { Icon: null }) is { } lacking
            ? $"'{lacking.HonorName}' needs a taskName, an index above 0 and an icon"
            : null;
}
