namespace Orvane.Game.Town;

/// <summary>Adds a length of fence to the map's fence layer.</summary>
public sealed class HandItem_Fence(FootprintCursor cursor) : PlacingItem(cursor)
{
    public const string TileMapName = "fence";

    protected override Vector2 Clearance => FenceClearance;

    TileLayer? Fences => _TownMapManager.Layer(TileMapName);

    protected override bool Accepts(Probe place) => Fences is not null && place.IsFreeFarmLand;

    protected override void Place() => Fences!.Set(Fences.CellAt(Target));
}
