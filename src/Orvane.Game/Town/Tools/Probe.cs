using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>What a held item finds in a box of the world. It is good until the item's next probe.</summary>
public readonly struct Probe(List<Collider> hits)
{
    public List<Collider> Hits => hits;

    /// <summary>Nothing is there but ground.</summary>
    public bool IsBare => hits.TrueForAll(static hit => hit.Node.Find<TileMapCollider>() is not null);

    /// <summary>The ground with this tag, if the box touches any.</summary>
    public TileMapCollider? Ground(string tag)
    {
        foreach (var hit in hits)
        {
            if (hit.Node.Find<TileMapCollider>() is { } ground && ground.TielMapTag == tag) return ground;
        }
        return null;
    }

    /// <summary>The dug layer, if the box is on soil that nothing stands on.</summary>
    public TileMapCollider? FreeSoil => IsBare ? Ground(TileMapCollider.DugSoil) : null;

    /// <summary>Land of a farm that nothing stands on.</summary>
    public bool IsFreeFarmLand => IsBare && Ground(TileMapCollider.Land) is { _TownMapManager.IsFarm: true };

    /// <summary>The floor of a room, and nothing else.</summary>
    public bool IsFreeFloor => hits is [{ Node.Tag: Tags.IndoorPlace }];

    /// <summary>Each thing of this kind that was touched, once, in a list of its own.</summary>
    public List<T> All<T>() where T : class => [.. hits.Select(hit => hit.Node.Find<T>()).OfType<T>().Distinct()];
}
