namespace Quillon.Logic;

public abstract class LogicNode
{
    public const int End = -1;

    /// <summary>For each output, the position in the graph of the node that it leads to. One that is left out ends the run.</summary>
    public IReadOnlyList<int> outputs { get; init; } = [];

    /// <returns>The number of the output to go on from.</returns>
    public abstract int Execute(LogicGraph graph);

    public int Next(int output) => output < outputs.Count ? outputs[output] : End;
}
