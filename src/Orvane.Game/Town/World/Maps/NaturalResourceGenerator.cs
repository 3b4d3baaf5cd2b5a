using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Scatters trees, rocks, forage or shells over a map. The map says when.</summary>
public sealed class NaturalResourceGenerator(ResourceRules rules, IReadOnlyList<TileLayer> Tilemaps, Node ResourceRoot) : Behaviour
{
    public bool IsDaily => rules.Day == ResourceRules.EveryDay;

    IEnumerable<Vector2> Places => Tilemaps.SelectMany(layer => layer.Cells().Select(layer.CentreOf));

    /// <summary>Strews the resources afresh, a step for each place, which says whether something was put there.</summary>
    public IEnumerable<int> Regrow()
    {
        foreach (var layer in Tilemaps)
        {
            foreach (var cell in layer.OrderedCells)
            {
                if (Dice.Range(0, 100) <= rules.CoverageRate) continue;
                var prefab = rules.Choose(Dice.Range(0, 100), TownGameManager.instance.Season)?.Prefab;
                prefab?.CreateAt(ResourceRoot, layer.CentreOf(cell));
                yield return prefab is null ? 0 : 1;
            }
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
