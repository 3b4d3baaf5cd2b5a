using Orvane.Game.Common;

namespace Orvane.Game;

/// <summary>Sets the game up on a runtime. Whoever runs it provides the rest: the device, the wall clock, sounds and the store.</summary>
public sealed class OrvaneGame
{
    const string SaveFolder = "saves";
    const string SandboxSaveFolder = "sandbox-saves";

    readonly IFileSystem dataFolder;

    public OrvaneGame(Runtime runtime, GameContent content, IFileSystem dataFolder)
    {
        Runtime = runtime;
        this.dataFolder = dataFolder;

        SavedRecords.Prepare();
        runtime.Templates = content.Templates;
        runtime.Provide(content);
        runtime.Provide(content.Art);
        runtime.Provide(content.Data);
        runtime.Provide(dataFolder);
        runtime.Provide(new GameEvents());
        runtime.Provide(new TownWeather());
        runtime.Provide(new Ledger());
        runtime.Provide(new OfflineClock(runtime.WallClock));
        KeepSavesIn(SaveFolder);
        foreach (var scene in GameScenes.All) runtime.Scenes.Add(scene);
    }

    public Runtime Runtime { get; }

    /// <summary>The scene is built at the end of the next frame.</summary>
    public void Start(string sceneName = GameScenes.TitleName)
    {
        if (sceneName == GameScenes.SandboxName) KeepSavesIn(SandboxSaveFolder);
        Runtime.Scenes.Load(sceneName);
    }

    /// <summary>Saves the live world, as the window closes, unless it was still loading when the player closed it.</summary>
    public void Close()
    {
        var world = WorldManager.Find();
        if (world is { HadLoaded: true }) Runtime.Log.Guard(static live => live.SaveFile(), world);
        else if (world is null) Runtime.Log.Guard(static clock => clock.KeepUp(), Runtime.Service<OfflineClock>());
        Runtime.Service<SaveStore>().Flush();
    }

    void KeepSavesIn(string folder) =>
        Runtime.Provide(new SaveStore(Runtime, dataFolder, folder)).Troubled += line => Runtime.Device.ShowToast(line);
}
