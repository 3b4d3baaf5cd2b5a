/*
 * Furniture that takes its skins, rotations and fault check unchanged from HomeShopPlaceItem.
 */
namespace Orvane.Game.Common;

public sealed class HomeBedRoomItem : HomeShopPlaceItem;
