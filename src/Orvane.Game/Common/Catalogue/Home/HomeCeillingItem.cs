/*
 * Takes its tile set and skin check unchanged from HomeTiledItem.
 */
namespace Orvane.Game.Common;

public sealed class HomeCeillingItem : HomeTiledItem;
