namespace Orvane.Game.Common;

/// <summary>A fruit tree. Its growing time and its stages are those of the fruit on the grown tree.</summary>
public sealed class GrowTree : GrowPlant
{
    /// <summary>From planting until the tree begins to bear.</summary>
    public required int SeedlingTime { get; init; }

    public required SeasonSprite SeedlingSprite_1 { get; init; }
    public required SeasonSprite SeedlingSprite_2 { get; init; }
    public required SeasonSprite TreeSprite { get; init; }
    public required Template TreePrefab { get; init; }

    public override Sprite? GetShopIcon() => icon;

    public override string GetDescription() =>
        $"果实售价：{SellGoldText}\n结果时间：{TimeText(GrowTime)}\n生长时间：{TimeText(SeedlingTime)}";
}
