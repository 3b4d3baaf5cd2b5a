/*
 * Carries a packaging failure whose message PackageCommand prints without a stack trace.
 */
namespace Orvane.Dev;

sealed class PackageException(string message) : Exception(message);
