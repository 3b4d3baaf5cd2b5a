/*
 * Adds only a type to HomeTiledItem, whose skin numbers are tile numbers.
 */
namespace Orvane.Game.Common;

public sealed class HomeFloorItem : HomeTiledItem;
