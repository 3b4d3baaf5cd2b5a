using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Cobbleton.Stowhold;

public sealed class SeedItem : BaseItem
{
    /// <summary>Watered days from sowing to harvest.</summary>
    public required int GrowDay { get; init; }

    public Template GrowPrefab { get; init; } = PlantDefault.Prefab;
    public required IReadOnlyList<PlantStruct> GrowPlants { get; init; }

    /// <summary>The plant outlives its harvest and grows on from <see cref="GrowingDay"/>.</summary>
    public bool IsGrowing { get; init; }

    public int GrowingDay { get; init; }
    public required InventoryItem FruitItem { get; init; }

    /// <summary>A harvest is at least X and less than Y; just X when the two are equal.</summary>
    public Int2 FruitQuantity { get; init; } = new(1, 1);

    public Sprite GetPlantSprite(int day) =>
        GrowthStage.SpriteAtProgress(GrowPlants, (float)Math.Clamp(day, 0, GrowDay) / GrowDay);

    public override string? FindFault() => GrowingDay < 0 || GrowingDay >= GrowDay
        ? "a crop takes at least a day to grow, and to grow again"
        : GrowthStage.FindFault(GrowPlants) ?? base.FindFault();

    public sealed record PlantStruct(Sprite sprite, float Progress) : GrowthStage(sprite, Progress);
}
