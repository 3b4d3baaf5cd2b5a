/*
 * Takes its price, size and prefab from ShopItems and adds only a type.
 */
namespace Orvane.Game.Common;

public sealed class ShopDecorateItem : ShopItems;
