namespace Orvane.Desktop;

/// <summary>Takes the game from its options to its last save, and turns whatever stops it into one line and an exit code.</summary>
static class Launcher
{
    /// <param name="disk">Stands between the game and its data folder; the tools that try the game under trouble hand one in.</param>
    public static int Play(Options options, Func<IFileSystem, IFileSystem>? disk = null)
    {
        try
        {
            // Content loads while the window opens; each takes about as long as the other.
            var assets = GameAssets.Load();
            using var folder = DataFolder.Open(options.DataFolder, disk);
            using var window = new Window(options.Size);
            return Run(options, folder, window, assets.GetAwaiter().GetResult());
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            return Fail(error.Message);
        }
    }

    static int Run(Options options, DataFolder folder, Window window, GameAssets assets)
    {
        var runtime = new Runtime(options.Seed);
        runtime.Log.Written += folder.Log.Write;
        runtime.Log.Info($"Started with seed {options.Seed} on {window.Description}.");
        try
        {
            window.SetIcon(assets.Content.Art.Sprite("title/logo").Image);
            var device = new WindowDevice(window, runtime, folder.Files);
            var game = new GameSetup(assets, folder.Files, folder.Settings, TimeProvider.System, device).CreateOn(runtime);
            using var sound = new SoundOutput(runtime, assets.Sounds);
            game.Start(options.Scene);
            new GameLoop(runtime, window).Run();
            game.Close();
            return 0;
        }
        catch (Exception error) when (error is not ContentException)
        {
            runtime.Log.Fault(error);
            return Fail($"The game has stopped: {error.Message} There is more in {folder.Log.Path}.");
        }
    }

    static int Fail(string message)
    {
        Console.Error.WriteLine(message);
        return 1;
    }
}
