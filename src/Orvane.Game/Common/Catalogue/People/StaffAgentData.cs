namespace Orvane.Game.Common;

/// <summary>The staff that a dormitory offers.</summary>
public sealed class StaffAgentData : DataObject
{
    public required IReadOnlyList<StaffAgentItem> items { get; init; }
}
