/*
 * Adds no data or rules to those of HomeShopPlaceItem.
 */
namespace Orvane.Game.Common;

public sealed class HomeOtherRoomItem : HomeShopPlaceItem;
