namespace Orvane.Game.Town;

/// <summary>The particles of one kind of weather, and its sound if it has one.</summary>
public sealed class WeatherTerminal(Node player, IReadOnlyList<Emitter> ParticleSystems) : Behaviour
{
    public string? Sound { get; init; }

    public void Open()
    {
        UpdateWeather();
        Node.IsActive = true;
    }

    public void Close() => Node.IsActive = false;

    /// <summary>Keeps the weather over the player.</summary>
    public void UpdateWeather() => Node.Position = player.Position;

    protected override void OnCreate()
    {
        foreach (var emitter in ParticleSystems) Node.Add(emitter);
    }

    protected override void OnPhysicsStep() => UpdateWeather();

    protected override void OnEnable()
    {
        if (Sound is null) return;
        var sound = Runtime.Service<SoundLibrary>().Sound(Sound);
        (Node.Find<SoundSource>() ?? Node.Add(new SoundSource { Volume = sound.Volume })).Play(sound.Clips[0], loops: true);
    }
}
