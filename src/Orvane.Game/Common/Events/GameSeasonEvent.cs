/*
 * Carries a season, both for the one shown and for the town's.
 */
namespace Orvane.Game.Common;

public sealed class GameSeasonEvent : EventAsset<Seasons>;
