/*
 * Places an item's IndoorPrefab on a room floor, sized by that item.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Stands furniture on the floor of a room.</summary>
public sealed class HandItem_Indoor(FootprintCursor cursor) : PlacingItem(cursor)
{
    protected override Int2 Size => Furniture.HUDSize;
    protected override PhysicsLayer _LayerMask => Layers.Room | Things;

    IndoorItem Furniture => (IndoorItem)_InventoryItem;

    /// <summary>
    /// Passes on exactly one hit, tagged IndoorPlace, so any second collider found refuses the
    /// spot.
    /// </summary>
    protected override bool Accepts(Probe place) => place.IsFreeFloor;

    protected override void Place() => SetDown(Furniture.IndoorPrefab).LoadSaveData("");
}
