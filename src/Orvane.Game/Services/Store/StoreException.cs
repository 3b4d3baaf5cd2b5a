namespace Orvane.Game.Services;

/// <summary>A failure that the store itself reports.</summary>
public sealed class StoreException(int code, string message) : Exception(message)
{
    public int Code => code;
}
