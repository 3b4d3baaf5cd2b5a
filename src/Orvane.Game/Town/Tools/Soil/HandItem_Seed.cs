/*
 * Plants the seed item's GrowPrefab on the target cell and uses up the seed.
 */
namespace Orvane.Game.Town;

/// <summary>Sows a crop in dug soil.</summary>
public sealed class HandItem_Seed(HandCursor cursor) : HandItem_LiftItem(cursor)
{
    protected override void ListActions(ActionMenu menu) => menu.Add("播种", _InventoryItem.Icon, () => Perform(Moment, SetLand));

    void SetLand()
    {
        // Free soil includes undug land, so the tile check is what demands a dug cell.
        if (ProbeAt(Target).FreeSoil?.CheckTile(Target) != true) return;
        SetDown(((SeedItem)_InventoryItem).GrowPrefab).LoadSaveData($"0&{_InventoryItem.SavedName}");
        Puffs.Dust(Target);
        UseUp("Grass", "sowing");
    }
}
