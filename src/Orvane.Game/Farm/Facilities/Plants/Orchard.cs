/*
 * Grows in two phases. While Seedling is above zero it counts down for the whole orchard and
 * nothing can be sold; at zero the base class takes over and ripens each plot by its own time in
 * ProgressList. Draw follows the same split, showing seedlings on bare soil first, and then trees
 * with a TreeSet for the fruit. The seedlings' time is saved ahead of the plots' times.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Fruit trees. They grow up together from seedlings, and then each bears its fruit as a plot does its crop.</summary>
public sealed class Orchard(FacilityBody body, OrchardPlan plan) : PlantFacility(body, plan, SupplyKind.OrchardWater)
{
    static readonly Vector2 JustInFront = new(0, -0.01f);

    /// <summary>
    /// An entry stays null until its plot is first drawn with grown trees.
    /// </summary>
    readonly TreeSet?[] trees = new TreeSet?[plan.Plots.Count];

    public GrowTree? _GrowTree => (GrowTree?)_GrowPlant;

    /// <summary>Seconds until the trees are grown.</summary>
    public float Seedling { get; private set; }

    public Node Land { get; } = body.RendererRoot.AddSprite(plan.Land, layer: SortingLayer.Floor, order: OverGround).Node;

    public override GrowClass GrowClass => GrowClass.Orchard;
    public override bool TakesRequests => false;

    protected override float AisleDepth => 1;

    static GameSeasonEvent OnSeasonEvent => GameEvents.Current.OnGameSeasonEvent;

    public override void SetGrowPlant(GrowPlant growPlant)
    {
        // The old trees and the new Seedling must be dealt with before the base call, which
        // redraws. Draw keeps a tree that it finds, so one of the old kind would otherwise stay.
        foreach (var tree in trees) tree?.Node.Destroy();
        Array.Clear(trees);
        Seedling = ((GrowTree)growPlant).SeedlingTime;
        base.SetGrowPlant(growPlant);
    }

    /// <summary>
    /// Gives the share still to go: 25 seconds left of 100 is 0.25.
    /// </summary>
    public override float GetGrowProgress() => _GrowTree is { } kind && Seedling > 0 ? Seedling / kind.SeedlingTime : base.GetGrowProgress();

    public override string SaveInfo() => $"{SurplusWater}/{SaveText.Id(_GrowTree)}/{SaveText.Join([Seedling, .. ProgressList])}";

    /// <summary>
    /// An order for a tree is passed on as one for a plant, the kind that the base compares.
    /// </summary>
    public override bool SuitsPedlar(PedlarEnum type, string id) =>
        base.SuitsPedlar(type == PedlarEnum.Tree ? PedlarEnum.Plant : type, id);

    protected override void OnCreate()
    {
        base.OnCreate();
        // Seedlings and trees have seasonal pictures, so a new season redraws them without waiting
        // for growth.
        ListenWhileEnabled(OnSeasonEvent, SetPlantSpriteRenderers);
    }

    // The season may have turned while it was being moved.
    protected override void OnEnable() => SetPlantSpriteRenderers();

    protected override void ReadPlots(ReadOnlySpan<string> times, string info)
    {
        // The first number belongs to the seedlings, and the base gets the rest.
        if (times.IsEmpty) throw new FormatException("The seedlings' time is missing.");
        Seedling = Math.Clamp(SaveText.Number(times[0]), 0, LongestWait);
        base.ReadPlots(times[1..], info);
    }

    protected override bool CanGrow(GrowPlant plant) => plant is GrowTree;

    protected override int UnitForSale() => Seedling > 0 ? -1 : base.UnitForSale();

    protected override bool Grow()
    {
        // The season does not speed up seedlings. The round that brings Seedling to 0 ripens no
        // fruit yet; that starts with the next one. Returning true makes the seedlings use water.
        if (Seedling == 0) return base.Grow();
        Seedling = MathF.Max(0, Seedling - plan.DefaultGrow);
        for (var spot = 0; spot < trees.Length; spot++) Draw(spot, isAnimated: true);
        return true;
    }

    protected override void Draw(int plot, bool isAnimated)
    {
        var kind = _GrowTree!;
        // With a SeedlingTime of 100, the first picture lasts while more than 50 is left, the
        // second from 50 down, and the tree appears at 0.
        var look = Seedling == 0 ? kind.TreeSprite : Seedling > kind.SeedlingTime / 2 ? kind.SeedlingSprite_1 : kind.SeedlingSprite_2;
        PlantSpriteRenderers[plot].Show(OrvaneCore.GetSeasonSprite(look), isAnimated);
        Land.IsActive = Seedling > 0;
        if (Seedling > 0) return;

        // Made once for each plot and then reused, with just the fruit's stage changing.
        trees[plot] ??= kind.TreePrefab.Create(PlantSpriteRenderers[plot].Node, JustInFront).Get<TreeSet>();
        trees[plot]!.SetRenderers(StageOf(plot), isAnimated);
    }

    /// <summary>
    /// Takes off the fruit and leaves the tree standing, unlike the base, which clears the plot's
    /// picture.
    /// </summary>
    protected override void DrawPicked(int plot) => trees[plot]?.SetRenderers(null, anim: true);
}
