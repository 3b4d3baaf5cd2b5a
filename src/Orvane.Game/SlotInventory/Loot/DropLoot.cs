/*
 * A graph step that finds a named object, rolls the loot table, and creates each resulting
 * template at a random point within radius of the object, tossing those that have a LootBody. It
 * goes on from output 0 even when nothing drops.
 */
using Quillon.Inventory;

namespace Quillon.Logic;

/// <summary>Rolls a loot table and scatters what drops round an object of the scene.</summary>
public class DropLoot : LogicNode
{
    const float UpwardImpulse = 2;

    /// <summary>The object's name.</summary>
    public required string lootDropPosition { get; init; }

    public required LootTableData lootTable { get; init; }
    public float radius { get; init; }
    public float height { get; init; }

    public override int Execute(LogicGraph graph)
    {
        var source = graph.Resolve(lootDropPosition);
        foreach (var prefab in lootTable.DropLoot())
        {
            var loot = prefab.CreateAt(source.Runtime.Scenes.Root, source.Position + InUnitDisc(source.Runtime.Dice) * radius);
            loot.Find<LootBody>()?.Toss(height, UpwardImpulse, source.Position);
        }
        return 0;
    }

    static Vector2 InUnitDisc(Dice dice)
    {
        var (sin, cos) = MathF.SinCos(dice.Range(0, MathF.Tau));
        // The root spreads points evenly over the area: a roll of 0.25 gives a distance of 0.5,
        // which encloses a quarter of the disc.
        return new Vector2(cos, sin) * MathF.Sqrt(dice.Range(0f, 1f));
    }
}
