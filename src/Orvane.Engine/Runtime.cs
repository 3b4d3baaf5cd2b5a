namespace Orvane.Engine;

/// <summary>One running game: its scenes, its loop, and everything handed in from outside.</summary>
public sealed class Runtime
{
    // After a stall, physics falls behind rather than make the next frame longer still.
    const int MostPhysicsStepsPerFrame = 10;

    [ThreadStatic] static Runtime? current;

    readonly Dictionary<Type, object> services = [];
    readonly Dictionary<string, Dice> streams = [];
    readonly int seed;
    readonly List<RuntimeSystem> systems = [];
    readonly List<Bitmap> ahead = [];
    float physicsDue;

    public Runtime(int seed)
    {
        current = this;
        this.seed = seed;
        Dice = new Dice(seed);
        Callbacks = new CallbackLists(Log);
        Routines = new RoutineRunner(Time, Log);
        Tweens = new TweenRunner(Time, Log);
        Scenes = new SceneDirector(this);
        World = System<WorldView>();
    }

    /// <summary>The game that this thread last created or stepped. Games on different threads never meet.</summary>
    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running on this thread.");

    public Log Log { get; } = new();
    public GameTime Time { get; } = new();
    /// <summary>The chance that whatever has no dice of its own rolls.</summary>
    public Dice Dice { get; }
    public InputState Input { get; } = new();
    public SceneDirector Scenes { get; }
    public TemplateLibrary Templates { get; set; } = new();
    public WorldView World { get; }
    public PhysicsWorld Physics => field ??= System<PhysicsWorld>();
    public Navigator Navigation => field ??= System<Navigator>();

    /// <summary>The size of the drawn frame in pixels.</summary>
    public Int2 ScreenSize { get; set; } = new(720, 960);

    public IArtLibrary Art => Service<IArtLibrary>();
    public DataLibrary Data => Service<DataLibrary>();
    public IDevice Device => Service<IDevice>();
    public TimeProvider WallClock => Service<TimeProvider>();

    internal CallbackLists Callbacks { get; }
    internal ChunkPictures ChunkPictures { get; } = new();
    internal RoutineRunner Routines { get; }
    internal TweenRunner Tweens { get; }
    internal Dictionary<Type, SceneObject> Singles { get; } = [];

    /// <summary>Raised last in every frame, when all that it changed has settled.</summary>
    public event Action? FrameEnded;

    /// <summary>The dice of one named source of chance, from the game's seed.</summary>
    public Dice Stream(string name) => streams.TryGetValue(name, out var dice) ? dice : streams[name] = Dice.Stream(seed, name);

    public T Provide<T>(T service) where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T Service<T>() where T : class =>
        services.TryGetValue(typeof(T), out var service) ? (T)service : throw new InvalidOperationException($"No {typeof(T).Name} was provided.");

    /// <summary>The engine system of this kind, which joins the loop when it is first asked for.</summary>
    public T System<T>() where T : RuntimeSystem, new()
    {
        if (services.TryGetValue(typeof(T), out var known)) return (T)known;
        var system = Provide(new T { Runtime = this });
        systems.Add(system);
        system.OnAttach();
        return system;
    }

    /// <summary>Plays one frame of the given length.</summary>
    public void Step(float seconds)
    {
        current = this;
        Time.Advance(seconds);
        Callbacks.StartNewcomers();
        Input.BeginFrame(Log);
        StepPhysics();
        Callbacks.Frame();
        Routines.Frame();
        Tweens.Frame();
        EachSystem(static system => system.OnFrame());
        Callbacks.LateFrame();
        Scenes.EndFrame();
        FrameEnded?.Invoke();
    }

    public void Draw(DrawList frame)
    {
        current = this;
        frame.Reset(ScreenSize);
        for (var i = 0; i < systems.Count; i++) Log.Guard(static call => call.System.OnDraw(call.frame), (System: systems[i], frame));
        foreach (var bitmap in ahead) frame.Ahead.Add(bitmap);
        ahead.Clear();
    }

    /// <summary>
    /// Has the window take up, in the next frame drawn, the pages that these sprites lie on: for what a scene drew ahead while
    /// its curtain stood. A page is otherwise sent whole in the frame where the first sprite on it shows.
    /// </summary>
    public void TakeUpAhead(IEnumerable<Sprite> sprites)
    {
        foreach (var sprite in sprites)
        {
            if (sprite.IsDrawn && !ahead.Contains(sprite.Image.Bitmap)) ahead.Add(sprite.Image.Bitmap);
        }
    }

    void StepPhysics()
    {
        var frameDelta = Time.Delta;
        physicsDue = MathF.Min(physicsDue + frameDelta, MostPhysicsStepsPerFrame * GameTime.PhysicsStep);
        Time.Delta = GameTime.PhysicsStep;
        for (; physicsDue >= GameTime.PhysicsStep; physicsDue -= GameTime.PhysicsStep)
        {
            Callbacks.PhysicsStep();
            EachSystem(static system => system.OnPhysicsStep());
            Routines.PhysicsStep();
        }
        Time.Delta = frameDelta;
        Time.PhysicsLag = physicsDue / GameTime.PhysicsStep;
    }

    void EachSystem(Action<RuntimeSystem> call)
    {
        for (var i = 0; i < systems.Count; i++) Log.Guard(call, systems[i]);
    }
}
