using System.Runtime.CompilerServices;
using Orvane.Desktop;
using Orvane.Game;
using Orvane.Game.Services;

namespace Orvane.Testing;

/// <summary>The whole game, with its real content and scenes, on files in memory. A fault that the loop outlives fails the frame.</summary>
public sealed class HeadlessGame
{
    public const int FramesPerSecond = 60;
    public const float FrameLength = 1f / FramesPerSecond;

    // Drawing finds faults of its own, but doing it every frame would be most of a test's time.
    const int FramesPerDrawing = 120;

    static readonly Lazy<GameAssets> SharedAssets = new(() => Task.Run(() => GameAssets.Load(GameScenes.TitleName)).GetAwaiter().GetResult());

    readonly Settings settings;
    readonly int seed;
    readonly string? folder;
    IFileSystem disk;
    readonly List<Scene> extraScenes = [];
    readonly List<Exception> faults = [];
    readonly DrawList frame = new();
    OrvaneGame game;

    /// <param name="disk">Takes the place of <see cref="Files"/>.</param>
    public HeadlessGame(Settings? settings = null, int seed = 1, IFileSystem? disk = null)
    {
        (this.settings, this.seed, this.disk) = (settings ?? new Settings(), seed, disk ?? Files);
        game = Boot();
    }

    /// <summary>Plays on a real folder, which <see cref="Files"/> mirrors.</summary>
    public HeadlessGame(string folder, int seed)
    {
        (settings, this.seed, this.folder) = (new Settings(), seed, folder);
        disk = Files;
        game = Boot();
    }

    public static GameAssets Assets => SharedAssets.Value;

    /// <summary>A new one after each <see cref="Reopen"/>.</summary>
    public Runtime Runtime => game.Runtime;

    public Node Root => Runtime.Scenes.Root;
    public string? SceneName => Runtime.Scenes.Active?.Name;
    public MemoryFileSystem Files { get; } = new();

    /// <summary>Keeps pace with the frames played.</summary>
    public HandWoundClock Clock { get; } = new();

    public RecordingDevice Device { get; } = new();
    public List<string> LogLines { get; } = [];

    /// <summary>The names of the sounds and tunes that have been started.</summary>
    public List<string> SoundsPlayed { get; } = [];

    public Int2 WindowSize { get; set; } = new(720, 960);

    /// <summary>How long the frames are from now on: a slow machine's are longer.</summary>
    public float SecondsPerFrame { get; set; } = FrameLength;

    /// <summary>Raised for each frame that is drawn.</summary>
    public event Action<DrawList>? Drawn;

    /// <summary>After every frame.</summary>
    public event Action? Stepped;

    /// <summary>Puts a value in the save, as an earlier run would have left it.</summary>
    public HeadlessGame WithSaved<T>(string key, T value, string fileName)
    {
        var saves = Runtime.Service<SaveStore>();
        saves.Save(key, value, fileName);
        saves.Flush();
        return this;
    }

    public HeadlessGame WithScene(Scene scene)
    {
        extraScenes.Add(scene);
        Runtime.Scenes.Add(scene);
        return this;
    }

    /// <summary>Plays the one frame that builds the scene.</summary>
    public HeadlessGame Start(string sceneName = GameScenes.TitleName)
    {
        game.Start(sceneName);
        return Step();
    }

    /// <summary>Starts in a scene made for the test.</summary>
    public HeadlessGame Start(Action<Node> build)
    {
        var scene = new Scene($"test{extraScenes.Count}", BuildIndex: null, build);
        return WithScene(scene).Start(scene.Name);
    }

    public HeadlessGame Step()
    {
        Clock.Now += TimeSpan.FromSeconds(SecondsPerFrame);
        Runtime.ScreenSize = Device.DrawnSize(WindowSize);
        Runtime.Step(SecondsPerFrame);
        if (Runtime.Time.Frame % FramesPerDrawing == 0) Draw();
        FailOnFault();
        Stepped?.Invoke();
        return this;
    }

    public HeadlessGame Play(float seconds)
    {
        for (var frames = FramesIn(seconds); frames > 0; frames--) Step();
        return this;
    }

    /// <summary>Covers a long stretch quickly: in long frames, and without drawing.</summary>
    public HeadlessGame PlayRoughly(float seconds)
    {
        const float LongFrame = 0.125f;
        for (var played = 0f; played < seconds; played += LongFrame)
        {
            Runtime.Step(LongFrame);
            Stepped?.Invoke();
        }
        Clock.Now += TimeSpan.FromSeconds(seconds);
        FailOnFault();
        return this;
    }

    /// <summary>Plays until the condition holds, and says whether it came to that in the time given.</summary>
    public bool TryPlayUntil(Func<bool> condition, float seconds)
    {
        for (var frames = FramesIn(seconds); !condition(); frames--)
        {
            if (frames == 0) return false;
            Step();
        }
        return true;
    }

    public HeadlessGame PlayUntil(Func<bool> condition, float seconds = 10, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        TryPlayUntil(condition, seconds) ? this : throw Failure($"Waited {seconds} s in vain for {what}.");

    public DrawList Draw()
    {
        Runtime.Draw(frame);
        FailOnFault();
        Drawn?.Invoke(frame);
        return frame;
    }

    /// <summary>Does what closing the window does.</summary>
    public void Close()
    {
        game.Close();
        FailOnFault();
    }

    /// <summary>Closes the game and starts it again on the same files, by default in the scene that it was in.</summary>
    public HeadlessGame Reopen(string? sceneName = null, TimeSpan away = default)
    {
        sceneName ??= SceneName ?? GameScenes.TitleName;
        Close();
        Clock.Now += away;
        return Kill(thenStart: sceneName);
    }

    /// <summary>Drops the game with no chance to save, and starts it again on the files that it leaves.</summary>
    public HeadlessGame Kill(string thenStart)
    {
        game = Boot();
        return Start(thenStart);
    }

    /// <summary>An exception that also says what was on screen.</summary>
    public PlayFailedException Failure(string message, Exception? cause = null)
    {
        var texts = Runtime.System<UiSystem>().Visible<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);
        var onScreen = $"After {Runtime.Time.RealNow:0.0} s, scene '{SceneName}' shows: {string.Join(" | ", texts)}";
        return new PlayFailedException($"{message}\n{onScreen}", cause);
    }

    int FramesIn(float seconds) => (int)MathF.Round(seconds / SecondsPerFrame);

    OrvaneGame Boot()
    {
        var runtime = new Runtime(seed);
        runtime.Log.Faulted += faults.Add;
        runtime.Log.Written += (_, line) => LogLines.Add(line);
        runtime.System<Mixer>().Commanded += command =>
        {
            if (command is { Action: SoundAction.Play or SoundAction.Loop, Clip: { } clip }) SoundsPlayed.Add(clip.Name);
        };
        // What a test has written to the files since the last run goes on the disk too.
        if (folder is not null)
        {
            (disk as MirroredFolder)?.Cut();
            var mirrored = new MirroredFolder(folder, Files);
            mirrored.Sync();
            disk = mirrored;
        }
        var booted = new GameSetup(Assets, disk, settings, Clock, Device).CreateOn(runtime);
        extraScenes.ForEach(runtime.Scenes.Add);
        return booted;
    }

    void FailOnFault()
    {
        if (faults is [var first, ..]) throw Failure($"The game logged a fault: {first.Message}", first);
    }
}
