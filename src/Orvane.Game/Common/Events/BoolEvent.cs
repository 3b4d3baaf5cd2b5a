/*
 * Carries a yes or no, such as whether night lights should burn.
 */
namespace Orvane.Game.Common;

public sealed class BoolEvent : EventAsset<bool>;
