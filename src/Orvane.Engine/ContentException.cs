namespace Orvane.Engine;

/// <summary>A fault in an authored file. The message names the file and the entry, and is fit to show as it is.</summary>
public sealed class ContentException(string message, Exception? cause = null) : Exception(message, cause);
