/*
 * Carries a failed load or playback through IAdvertPlayer's two failure signals.
 */
namespace Orvane.Game.Services;

public sealed record AdvertError(string PlacementId, string Code, string Message);
