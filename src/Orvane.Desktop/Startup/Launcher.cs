namespace Orvane.Desktop;

/// <summary>Takes the game from its options to its last save, and turns whatever stops it into one message and an exit code.</summary>
public static class Launcher
{
    const int Stopped = 1;

    public static int Play(Options options) => Play(options, Refusal.Show);

    /// <param name="refuse">Tells the player what keeps the game from starting or going on.</param>
    /// <param name="disk">Stands between the game and its data folder; the tools that try the game under trouble hand one in.</param>
    public static int Play(Options options, Action<string> refuse, Func<IFileSystem, IFileSystem>? disk = null)
    {
        try
        {
            // Content loads while the window opens, which then shows the curtain that every scene starts behind until it is in.
            var assets = GameAssets.Load(options.Scene);
            var (folder, window) = Open(options, disk);
            using (folder)
            using (window)
            {
                window.ShowCurtainUntil(assets, Theme.Night);
                return Run(options, folder, window, assets.GetAwaiter().GetResult(), refuse);
            }
        }
        catch (Exception error) when (error is StartupException or ContentException)
        {
            refuse(error.Message);
            return Stopped;
        }
    }

    /// <summary>
    /// The window is made out of sight while the data folder is read, and shown only once the folder is known to be usable:
    /// a game that cannot use its folder gives up before any window opens, and says so rather than that there is no display.
    /// </summary>
    static (DataFolder, Window) Open(Options options, Func<IFileSystem, IFileSystem>? disk)
    {
        var opening = Task.Run(() => DataFolder.Open(options.DataFolder, disk));
        Window window;
        try
        {
            window = new Window(options.Size, isHidden: true);
        }
        catch (StartupException)
        {
            opening.GetAwaiter().GetResult().Dispose();
            throw;
        }
        try
        {
            var folder = opening.GetAwaiter().GetResult();
            window.Show();
            return (folder, window);
        }
        catch
        {
            window.Dispose();
            throw;
        }
    }

    static int Run(Options options, DataFolder folder, Window window, GameAssets assets, Action<string> refuse)
    {
        var runtime = new Runtime(options.Seed);
        runtime.Log.Written += folder.Log.Write;
        runtime.Log.Info($"Started with seed {options.Seed} on {window.Description}, writing in {assets.Font}.");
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
            refuse($"The game has stopped: {error.Message} There is more in {folder.Log.Path}.");
            return Stopped;
        }
    }
}
