namespace Orvane.Game.Common;

/// <summary>Someone who can be hired at a dormitory.</summary>
public sealed class StaffAgentItem : DataObject
{
    public int UnlockGrade { get; init; } = 1;

    /// <summary>The wage for a day.</summary>
    public required int DayGold { get; init; }

    public required Template Prefab { get; init; }
}
