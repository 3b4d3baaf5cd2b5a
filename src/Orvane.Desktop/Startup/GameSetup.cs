namespace Orvane.Desktop;

/// <summary>Puts a game together from what lies outside it. The window and the tests differ only in what they hand in.</summary>
public sealed record GameSetup(GameAssets Assets, IFileSystem Files, Settings Settings, TimeProvider WallClock, IDevice Device)
{
    public OrvaneGame CreateOn(Runtime runtime)
    {
        runtime.Provide(Assets.Sounds);
        runtime.Provide(Assets.Font);
        runtime.Provide(Settings);
        runtime.Provide(WallClock);
        runtime.Provide(Device);
        runtime.Provide<IStore>(new LocalStore(runtime, Files, Settings.ComplianceCode));
        runtime.Provide<IAdvertPlayer>(new LocalAdvertPlayer(runtime, Settings));
        ToastOverlay.Build(runtime.Scenes.Persistent);
        return new OrvaneGame(runtime, Assets.Content, Files);
    }
}
