namespace Orvane.Game.Farm;

public sealed class ThiefHabits : DataSheet
{
    /// <summary>At each he takes one thing, or looks about if nothing is to be had.</summary>
    public required int StopsPerRound { get; init; }

    /// <summary>With this much he cuts his round short. Blows win it back in small change, so more would only tire the hand.</summary>
    public required int EnoughLoot { get; init; }

    /// <summary>How long he stands after a blow, waiting for the next, before he carries on.</summary>
    public required float DazeSeconds { get; init; }

    /// <summary>The least and the most between two runs.</summary>
    public required Int2 AwaySeconds { get; init; }
}
