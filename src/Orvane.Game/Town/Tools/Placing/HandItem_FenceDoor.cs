namespace Orvane.Game.Town;

/// <summary>Hangs a gate.</summary>
public sealed class HandItem_FenceDoor(FootprintCursor cursor, Template DoorPrefab) : PlacingItem(cursor)
{
    protected override Vector2 Clearance => new(0.9f);

    protected override void Place() => SetDown(DoorPrefab);
}
