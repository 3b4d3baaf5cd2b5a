/*
 * Looks up the stages by variety, so an index outside pottedStructs throws, while GrowTime is
 * shared by the varieties.
 */
namespace Orvane.Game.Common;

/// <summary>A potted plant, which comes up in one of several varieties.</summary>
public sealed class GrowPotted : GrowPlant
{
    public required IReadOnlyList<PottedStruct> pottedStructs { get; init; }

    public override Sprite GetPlantSprite(int index, int NowTime) => GrowthStage.SpriteAt(pottedStructs[index].Plants, NowTime, GrowTime);

    /// <summary>
    /// Checks only that a variety exists; the stages are checked by the FindFault of each
    /// PottedStruct.
    /// </summary>
    public override string? FindFault() => pottedStructs.Count > 0 ? null : "it needs a variety";

    public sealed record PottedStruct(string Name, IReadOnlyList<PlantStruct> Plants, Sprite PlantFruit) : ICheckedContent
    {
        public string? FindFault() => GrowthStage.FindFault(Plants);
    }
}
