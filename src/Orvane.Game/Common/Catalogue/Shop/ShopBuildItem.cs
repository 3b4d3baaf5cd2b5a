/*
 * A sealed shop entry that differs from ShopItems only in type.
 */
namespace Orvane.Game.Common;

public sealed class ShopBuildItem : ShopItems;
