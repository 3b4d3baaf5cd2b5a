/*
 * Grows crops or flowers in pots that share one supply of water. Flowers differ from crops by a
 * variety number for each pot, held in IndexList: Sow draws it, SaveInfo and ReadPlots carry it
 * through a save, and StageOf and FruitOf choose pictures by it. A pot at NoVariety falls back to
 * the pictures of PlantFacility.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Pots for crops or flowers. Each pot of flowers comes up in a variety of its own.</summary>
public sealed class Potted(FacilityBody body, PottedPlan plan) : PlantFacility(body, plan, SupplyKind.Water)
{
    const int NoVariety = -1;

    // A plant sorts where its pot stands, and is drawn up at the rim.
    static readonly Vector2 Rim = new(0, 6f / Sprite.PixelsPerUnit);
    static readonly Vector2 JustBehind = new(0, 0.01f);

    /// <summary>The variety in each pot.</summary>
    public int[] IndexList { get; } = [.. plan.Plots.Select(_ => NoVariety)];

    public override GrowClass GrowClass => GrowClass.Potted;
    public override IEnumerable<PlaceItemData> Offer => [.. plan._GrowPottedData.GrowInfos, .. base.Offer];

    /// <summary>
    /// Zero for a crop or for nothing planted, which keeps a pot at NoVariety.
    /// </summary>
    int Varieties => (_GrowPlant as GrowPotted)?.pottedStructs.Count ?? 0;

    public override void Raise(PlaceItemData entry)
    {
        if (entry is GrowPotted flowers) SetGrowPotted(flowers);
        else base.Raise(entry);
    }

    /// <summary>Sowing draws each pot's variety.</summary>
    public void SetGrowPotted(GrowPotted growPotted) => SetGrowPlant(growPotted);

    public override string SaveInfo() => $"{base.SaveInfo()}&{SaveText.Join(IndexList)}/";

    protected override void OnCreate()
    {
        base.OnCreate();
        foreach (var plant in PlantSpriteRenderers)
        {
            RendererRoot.AddSprite(plan.Pot, plant.Node.LocalPosition + JustBehind);
            plant.Offset = Rim;
        }
    }

    protected override void ReadPlots(ReadOnlySpan<string> times, string info)
    {
        base.ReadPlots(times, info);
        // A text that ends before the '&' gives no pieces, and the pots keep what they have.
        var varieties = SaveText.Section(info, 1);
        for (var pot = 0; pot < Math.Min(varieties.Length, IndexList.Length); pot++)
        {
            // With three varieties a saved 7 becomes 2; with none, both limits are -1 and the pot
            // gets NoVariety.
            IndexList[pot] = Math.Clamp(SaveText.Whole(varieties[pot]), NoVariety, Varieties - 1);
        }
    }

    protected override void Sow(int plot)
    {
        base.Sow(plot);
        IndexList[plot] = Varieties > 0 ? Dice.Range(0, Varieties) : NoVariety;
    }

    /// <summary>
    /// Sow and ReadPlots set a variety only while a GrowPotted is planted; the ! here and the cast
    /// in FruitOf rely on that.
    /// </summary>
    protected override Sprite StageOf(int plot) =>
        IndexList[plot] == NoVariety ? base.StageOf(plot) : _GrowPlant!.GetPlantSprite(IndexList[plot], (int)ProgressList[plot]);

    protected override Sprite FruitOf(int plot) =>
        IndexList[plot] == NoVariety ? base.FruitOf(plot) : ((GrowPotted)_GrowPlant!).pottedStructs[IndexList[plot]].PlantFruit;
}
