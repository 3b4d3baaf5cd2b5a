/*
 * Names the kinds of facility that the grow panel tells apart.
 */
namespace Orvane;

public enum GrowClass { None, FarmLand, Orchard, PoultryFarm, MakeShop, FishPond, Potted }
