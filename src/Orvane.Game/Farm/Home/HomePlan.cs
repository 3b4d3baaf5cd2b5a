namespace Orvane.Game.Farm;

/// <summary>The inside of the farmhouse, which is the same on every farm.</summary>
public sealed class HomePlan : DataSheet
{
    /// <summary>Where its maps lie in a farm's scene: far enough from the farm never to be seen with it.</summary>
    public required Vector2 Origin { get; init; }

    /// <summary>The roof and the garden round the rooms. The camera stays inside it.</summary>
    public required MapPlan Garden { get; init; }

    /// <summary>The living room comes first. Saves know rooms by their order, so a new one goes last.</summary>
    public required IReadOnlyList<RoomPlan> Rooms { get; init; }
}
