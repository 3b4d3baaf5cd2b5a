/*
 * Has the same members as any HomeShopPlaceItem, including its own OnItemData.
 */
namespace Orvane.Game.Common;

public sealed class HomeShopOnPlaceItem : HomeShopPlaceItem;
