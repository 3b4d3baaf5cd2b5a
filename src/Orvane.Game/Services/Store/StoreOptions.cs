/*
 * Holds what LoginManager passes to IStore.Initialise; its text form shows only the client id.
 */
namespace Orvane.Game.Services;

public sealed record StoreOptions(string ClientId, string ClientToken, int ScreenOrientation)
{
    /// <summary>Leaves the token out.</summary>
    public override string ToString() => $"client {ClientId}";
}
