/*
 * Carries text; GameEvents uses it to send visitors finding their way again.
 */
namespace Orvane.Game.Common;

public sealed class StringEvent : EventAsset<string>;
