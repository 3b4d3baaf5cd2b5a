/*
 * Adds to a product the fruit and growth stages of a crop. Callers pass the time still to grow,
 * and the one-argument lookup goes through the virtual two-argument one with variety 0, so an
 * override of the latter changes both.
 */
namespace Orvane.Game.Common;

/// <summary>A crop.</summary>
public class GrowPlant : PlaceItemData
{
    public SelectSeasons GrowthSeason { get; init; } = SelectSeasons.四季;
    public required int GrowTime { get; init; }
    public required Sprite PlantFruit { get; init; }
    /// <summary>
    /// Left empty, this fails FindFault here; GrowPotted overrides both the check and the lookup.
    /// With GrowTime 100 and stages at 0 and 0.5, 50 left shows the second stage.
    /// </summary>
    public IReadOnlyList<PlantStruct> PlantSprites { get; init; } = [];

    /// <summary>How many the pedlar orders.</summary>
    public required int PedlarIndex { get; init; }

    public override Sprite GetNeedIcon() => PlantFruit;

    public override int GetPedlarGrade() => UnlockGrade;

    public override Sprite? GetShopIcon() => PlantFruit;

    /// <param name="NowTime">The time still to grow.</param>
    public Sprite GetPlantSprite(int NowTime) => GetPlantSprite(0, NowTime);

    /// <param name="index">The variety, for a plant that has several.</param>
    public virtual Sprite GetPlantSprite(int index, int NowTime) => GrowthStage.SpriteAt(PlantSprites, NowTime, GrowTime);

    public override string GetDescription() => $"果实售价：{SellGoldText}\n生长时间：{TimeText(GrowTime)}";

    public override string? FindFault() => GrowthStage.FindFault(PlantSprites);

    public sealed record PlantStruct(Sprite sprite, float Progress) : GrowthStage(sprite, Progress);
}
