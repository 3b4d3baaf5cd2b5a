/*
 * Swaps the layer's whole tile set for the season's, touching no cell itself.
 */
namespace Orvane.Game.Common;

public sealed class SeasonEventTileMap(TileLayer tilemap, BySeason<TileSet> tileSets) : SeasonListener
{
    public override void OnDateChangeEventCalled(Seasons data) => tilemap.TileSet = tileSets[data];
}
