/*
 * Launcher.Play runs only once the arguments parse; the result is the exit code.
 */
using Orvane.Desktop;

return CommandLine.Run(args, options => Launcher.Play(options));
