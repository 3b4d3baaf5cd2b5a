namespace Orvane.Game.Town;

/// <summary>Stands a trough or an ornament on farm land.</summary>
public sealed class HandItem_Outdoor(FootprintCursor cursor) : PlacingItem(cursor)
{
    protected override Int2 Size => Fixture.HUDSize;

    OutdoorItem Fixture => (OutdoorItem)_InventoryItem;

    protected override void Place() => SetDown(Fixture.OutdoorPrefab).LoadSaveData("");
}
