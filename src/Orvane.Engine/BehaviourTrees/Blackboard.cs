using System.Runtime.CompilerServices;

namespace Orvane.Engine.BehaviourTrees;

/// <summary>What the tasks of one tree, and those who direct it, remember between them.</summary>
public sealed class Blackboard
{
    readonly Dictionary<string, object> values = [];

    /// <summary>The variable itself, to read or to assign. It starts as its type's default.</summary>
    public ref T? Value<T>(Variable<T> variable)
    {
        if (!values.TryGetValue(variable.Name, out var box)) values[variable.Name] = box = new StrongBox<T?>();
        return ref ((StrongBox<T?>)box).Value;
    }
}
