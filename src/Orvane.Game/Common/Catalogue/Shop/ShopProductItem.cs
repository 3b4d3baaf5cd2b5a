/*
 * Keeps everything from ShopItems, so only its type sets it apart.
 */
namespace Orvane.Game.Common;

public sealed class ShopProductItem : ShopItems;
