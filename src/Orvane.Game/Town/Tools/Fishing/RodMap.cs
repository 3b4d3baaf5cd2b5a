using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Water that can be fished, and what lives in it.</summary>
public sealed class RodMap(IReadOnlyList<InventoryItem> Fishs) : Behaviour
{
    /// <summary>Stocks the layer wherever it is open to the sky, and not under a pier or a bridge.</summary>
    public static void Build(TownMapManager map, FishingWater stock)
    {
        var (water, planks) = (map.Layer(stock.Layer)!, map.Layer("planks"));
        var node = water.Node.Child(nameof(RodMap));
        node.Add(new CellCollider(cell => water.Has(cell) && planks?.Has(cell) != true) { Layer = Layers.FishingSpot, IsTrigger = true });
        node.Add(new RodMap(stock.Fishs));
    }

    public InventoryItem GetFish() => Dice.Pick(Fishs);
}
