namespace Orvane.Engine;

public sealed class GameTime
{
    public const float PhysicsStep = 1 / 50f;

    /// <summary>How fast game time runs; 0 stops clocks, routines, tweens and physics.</summary>
    public float Scale { get; set; } = 1;

    /// <summary>Game seconds that the running callback covers: the frame, or one physics step.</summary>
    public float Delta { get; internal set; }

    /// <summary>The length of this frame, whatever the scale.</summary>
    public float RealDelta { get; private set; }

    /// <summary>Game seconds since start-up.</summary>
    public double Now { get; private set; }

    public double RealNow { get; private set; }

    /// <summary>How far this frame is past the last physics step, as a share of a step; moving bodies are drawn by it.</summary>
    public float PhysicsLag { get; internal set; }

    public long Frame { get; private set; }

    internal void Advance(float seconds)
    {
        Frame++;
        RealDelta = seconds;
        RealNow += seconds;
        Delta = seconds * Scale;
        Now += Delta;
    }
}
