namespace Orvane.Engine.Routines;

/// <summary>What a routine waits for before its next step.</summary>
public readonly record struct Wait
{
    internal enum Kind { Frame, PhysicsStep, Seconds, RealSeconds, Condition, Steps }

    internal Kind For { get; private init; }
    internal float Duration { get; private init; }
    internal Func<bool>? Condition { get; private init; }
    internal IEnumerable<Wait>? Inner { get; private init; }

    public static Wait Frame => default;

    public static Wait PhysicsStep => new() { For = Kind.PhysicsStep };

    public static Wait Seconds(float seconds) => new() { For = Kind.Seconds, Duration = seconds };

    /// <summary>Passes also while game time stands still.</summary>
    public static Wait RealSeconds(float seconds) => new() { For = Kind.RealSeconds, Duration = seconds };

    /// <summary>Goes straight on if the condition holds already, else asks again each frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { For = Kind.Condition, Condition = condition };

    /// <summary>Until the task has ended, however it ends. The routine goes on in the game's own loop.</summary>
    public static Wait Until(Task task) => Until(() => task.IsCompleted);

    /// <summary>Runs other steps as part of this routine.</summary>
    public static Wait Through(IEnumerable<Wait> steps) => new() { For = Kind.Steps, Inner = steps };
}
