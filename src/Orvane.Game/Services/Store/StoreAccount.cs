/*
 * Carries the union id that LoginManager keeps as its ID.
 */
namespace Orvane.Game.Services;

public sealed record StoreAccount(string UnionId);
