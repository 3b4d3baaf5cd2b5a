/*
 * The entry type that ShopSkinData lists, priced by its inherited Gold.
 */
namespace Orvane.Game.Common;

public sealed class ShopBuildSkinItem : ShopItems;
