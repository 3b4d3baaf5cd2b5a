namespace Orvane.Engine.Storage;

public static class FileFault
{
    /// <summary>Whether the exception is the disk's doing (full, locked, forbidden) rather than a mistake in the program.</summary>
    public static bool Is(Exception error) => error is IOException or UnauthorizedAccessException;
}
