namespace Orvane.Desktop;

/// <summary>Something that keeps the game from starting. The message names the cause and is fit to show as it is.</summary>
public sealed class StartupException(string message, Exception? cause = null) : Exception(message, cause);
