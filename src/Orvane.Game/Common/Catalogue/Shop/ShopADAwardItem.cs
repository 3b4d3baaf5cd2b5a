/*
 * Derives straight from DataObject, so it lacks the price and prefab of ShopItems.
 */
namespace Orvane.Game.Common;

public sealed class ShopADAwardItem : DataObject;
