using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>One level or look of a working facility. Places are in cells from the middle of its footprint.</summary>
public abstract class FacilityPlan : DataObject
{
    /// <summary>Scenery that lies flat under everything else.</summary>
    public required string Ground { get; init; }

    public IReadOnlyList<Prop> Props { get; init; } = [];

    /// <summary>They keep half a cell clear of the footprint's edge, so that facilities built side by side never wall each other in.</summary>
    public required IReadOnlyList<Rect> Obstacles { get; init; }

    /// <summary>How far its picture rises above the footprint.</summary>
    public float Overhang { get; init; }

    public required Vector2 Bubble { get; init; }

    /// <summary>Gives a new facility all that never changes.</summary>
    public void Furnish(FacilityBody body)
    {
        body.RendererRoot.AddScenery(Ground).Layer = SortingLayer.Floor;
        foreach (var prop in Props) body.RendererRoot.AddScenery(prop.Name, prop.Place);
        foreach (var obstacle in Obstacles) body.AddObstacle(obstacle);
        body.RaiseTouchBox(Overhang);
    }

    public sealed record Prop(string Name, Vector2 Place);
}
