using Orvane.Desktop;

return CommandLine.Run(args, Launcher.Play);
