/*
 * Carries a pair of numbers, such as units delivered and units ordered.
 */
namespace Orvane.Game.Common;

public sealed class Vector2Event : EventAsset<Vector2>;
