namespace Cobbleton.Stowhold;

/// <summary>Bedding. Each of its two sets, one for each build of bed, is a pillow and a quilt.</summary>
public sealed class BedSheetItem : InventoryItem
{
    public required IReadOnlyList<Sprite> Sheets_0 { get; init; }
    public required IReadOnlyList<Sprite> Sheets_1 { get; init; }

    public override string? FindFault() => Sheets_0.Count < 2 || Sheets_1.Count < 2 ? "a set is a pillow and a quilt" : base.FindFault();
}
