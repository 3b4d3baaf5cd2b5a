/*
 * Carries a failure's message, with the exception behind it as InnerException.
 */
namespace Orvane.Testing;

public sealed class PlayFailedException(string message, Exception? cause = null) : Exception(message, cause);
