/*
 * Sets down the given gate prefab on free farm land, with a fence's wider clearance.
 */
namespace Orvane.Game.Town;

/// <summary>Hangs a gate.</summary>
public sealed class HandItem_FenceDoor(FootprintCursor cursor, Template DoorPrefab) : PlacingItem(cursor)
{
    protected override Vector2 Clearance => FenceClearance;

    protected override void Place() => SetDown(DoorPrefab);
}
