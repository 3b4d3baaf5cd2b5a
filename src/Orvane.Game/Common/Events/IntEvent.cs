/*
 * Carries one whole number, such as the gold or the day.
 */
namespace Orvane.Game.Common;

public sealed class IntEvent : EventAsset<int>;
