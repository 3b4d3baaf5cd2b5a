using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Scatters trees, rocks, forage or shells over a map. The map says when.</summary>
public sealed class NaturalResourceGenerator(ResourceRules rules, IReadOnlyList<TileLayer> Tilemaps, Node ResourceRoot) : Behaviour
{
    public bool IsDaily => rules.Day == ResourceRules.EveryDay;

    IEnumerable<Vector2> Places => Tilemaps.SelectMany(layer => layer.Cells().Select(layer.CentreOf));

    public void InitialGeneratedResource()
    {
        foreach (var place in Places)
        {
            if (Dice.Range(0, 100) <= rules.CoverageRate) continue;
            rules.Choose(Dice.Range(0, 100), TownGameManager.instance.Season)?.Prefab.CreateAt(ResourceRoot, place);
        }
    }

    /// <summary>For map makers: logs the obstacles that stand where a resource may come to.</summary>
    public void 检测测试()
    {
        foreach (var collider in Places.SelectMany(place => Runtime.Physics.OverlapBox(place, new Vector2(0.9f), Layers.Obstacle)))
        {
            Log.Info(collider.Node.Name);
        }
    }
}
