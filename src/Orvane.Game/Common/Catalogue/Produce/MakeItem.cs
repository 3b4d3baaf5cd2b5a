namespace Orvane.Game.Common;

/// <summary>A product of the food shop.</summary>
public abstract class MakeItem : PlaceItemData
{
    public required int MakeTime { get; init; }

    /// <summary>Cooking goes on only while the farm grows each of these.</summary>
    public IReadOnlyList<PlaceItemData> MakeNeedItem { get; init; } = [];

    public required IReadOnlyList<FoodStruct> FoodSprites { get; init; }

    /// <param name="NowTime">The time still to cook.</param>
    public Sprite GetPlantSprite(int NowTime) => GrowthStage.SpriteAt(FoodSprites, NowTime, MakeTime);

    public override string GetDescription() =>
        $"商品售价：{SellGoldText}\n制作时间：{TimeText(MakeTime)}\n需求：{string.Concat(MakeNeedItem.Select(need => " " + need.title))}";

    public override string? FindFault() => GrowthStage.FindFault(FoodSprites);

    public sealed record FoodStruct(Sprite sprite, float Progress) : GrowthStage(sprite, Progress);
}
