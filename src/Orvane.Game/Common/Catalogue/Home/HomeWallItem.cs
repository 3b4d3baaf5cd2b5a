/*
 * Shares HomeTiledItem's rule that skins may not outnumber the set's tiles.
 */
namespace Orvane.Game.Common;

public sealed class HomeWallItem : HomeTiledItem;
