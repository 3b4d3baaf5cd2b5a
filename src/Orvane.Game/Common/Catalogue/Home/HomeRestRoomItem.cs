/*
 * Inherits footprint, skins and validation from HomeShopPlaceItem, adding only a type.
 */
namespace Orvane.Game.Common;

public sealed class HomeRestRoomItem : HomeShopPlaceItem;
