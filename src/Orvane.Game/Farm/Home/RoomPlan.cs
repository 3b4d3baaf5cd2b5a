using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A room of the farmhouse as it is when new.</summary>
public sealed class RoomPlan : DataObject
{
    public required MapPlan Map { get; init; }
    public required RoomFittings Fittings { get; init; }

    /// <summary>None for a room that is never locked.</summary>
    public UnlockPrice? Price { get; init; }

    /// <summary>What the room covers, with the beams round it. Its map has a margin of one empty cell.</summary>
    public Rect Area => ((Rect)Map.Bounds).Grow(-1);

    public override string? FindFault() => Map.Layers.Select(layer => layer.Name).SequenceEqual(["floor", "wall", "ceiling"])
        ? null
        : "its map needs the layers floor, wall and ceiling";

    /// <summary>Gold and gifts together, or else so many adverts.</summary>
    public sealed record UnlockPrice(int Gold, int Gift, int Adverts);
}
