using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The land as it was authored, and what growing does to it: the wild is cleared, the fence moves out, the road is laid.</summary>
public sealed class FarmGrounds
{
    // People keep this far from the fence's outer side.
    const float Verge = 0.3f;

    static readonly Vector2 BarrierSize = new(2, 0.5f);

    readonly MapPlan map;
    readonly Dictionary<string, TileLayer> layers;
    readonly FarmScenery scenery;
    readonly Node restrictedArea;
    readonly Node barriers;

    public FarmGrounds(Node parent, MapPlan map)
    {
        this.map = map;
        var node = parent.Child("Grounds");
        layers = map.BuildSeasonalLayers(node);
        scenery = new FarmScenery(node, map);
        restrictedArea = node.Child("RestrictedArea");
        barriers = node.Child("Barriers");
        foreach (var barrier in map.All("barrier")) AddBarrier(barrier);

        Fence.Node.Add(new CellCollider(Fence.Has) { Layer = Layers.Obstacle });
        node.Add(new CellCollider(IsOffTheRoads) { Layer = Layers.Obstacle });
        node.Add(new NavigationGrid(map.Bounds, Layers.Obstacle));
    }

    /// <summary>The long grass, which covers everything outside the farm.</summary>
    public TileLayer Wild => layers["wild"];

    public TileLayer Fence => layers["fence"];

    /// <summary>The paving that leads to the side gates of a wide farm.</summary>
    public TileLayer Road => layers["road"];

    IEnumerable<Int2> RoadPosList => CellsOf("paving");

    public TileLayer Layer(string name) => layers[name];

    public void Fit(FarmArea area)
    {
        foreach (var cell in area.Land.Cells()) Wild.Erase(cell);
        scenery.Clear(area.Fenced);
        if (area.HasRoad) LayRoad();
        BuildFence(area);
        barriers.IsActive = !area.HasRoad;
        Restrict(area);
    }

    IEnumerable<Int2> CellsOf(string kind) => map.All(kind).Select(placed => placed.Cell);

    /// <summary>Where the fence has a gap. The side gates open only once the road leads to them.</summary>
    IEnumerable<Int2> DoorPosList(FarmArea area) => area.HasRoad ? [.. CellsOf("gate"), .. CellsOf("side_gate")] : CellsOf("gate");

    // Below the farm, people keep to the roads.
    bool IsOffTheRoads(Int2 cell) => cell.Y < 0 && !layers["path"].Has(cell) && !layers["bridge"].Has(cell) && !Road.Has(cell);

    void AddBarrier(MapObject barrier)
    {
        var picture = barriers.AddScenery("prop/barrier", barrier.Position);
        picture.Node.Add(new BoxCollider(BarrierSize) { Layer = Layers.Obstacle });
    }

    void LayRoad()
    {
        foreach (var cell in RoadPosList)
        {
            Wild.Erase(cell);
            scenery.Clear(new CellBounds(cell, cell));
            Road.Set(cell);
        }
    }

    void BuildFence(FarmArea area)
    {
        Fence.Clear();
        foreach (var cell in area.FenceCells().Except(DoorPosList(area))) Fence.Set(cell);
    }

    /// <summary>Closes the wild beside and above the farm, to builders and to walkers.</summary>
    void Restrict(FarmArea area)
    {
        Rect all = map.Bounds;
        float side = area.Size.X / 2f + Verge, top = area.Size.Y + 2;
        restrictedArea.DestroyChildren();
        new Node(restrictedArea, "Outline") { Tag = Tags.LockArea }.Add(new PolygonCollider(
            all.Max, new(all.X, all.Max.Y), new(all.X, 0), new(-side, 0), new(-side, top), new(side, top), new(side, 0), new(all.Max.X, 0))
        {
            Layer = Layers.Obstacle | Layers.Footprint,
        });
    }
}
