/*
 * Differs from other HomeShopPlaceItem furniture by its type alone.
 */
namespace Orvane.Game.Common;

public sealed class HomeLivingRoomItem : HomeShopPlaceItem;
