/*
 * Grows one kind of plant in a row of plots, where ProgressList holds the seconds each has left
 * and 0 means ripe. SetGrowPlant and LoadInfo choose the plant, sow the plots and redraw. Work
 * then calls Grow while there is water, and uses one unit if something grew. HandOver gives a ripe
 * plot to its buyer and starts it again at once, so a plot is never vacant while a plant is set.
 * Derived classes change the growth and the pictures through the virtual methods.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>Plots that all grow the same plant for as long as there is water. A ripe one is sold to the visitor who reserved it.</summary>
public abstract class PlantFacility : GrowFacility
{
    protected const int OverGround = 1;

    readonly PlantPlan plan;

    protected PlantFacility(FacilityBody body, PlantPlan plan, SupplyKind waterKind) : base(body, plan, plan.Plots.Count)
    {
        this.plan = plan;
        // One renderer for each plot in the plan's order, so that a plot's index also fits
        // ProgressList and OwnerList.
        PlantSpriteRenderers = [.. plan.Plots.Select(place => body.RendererRoot.AddSprite(null, place))];
        // One order higher than OverGround, so that the wet look lies over soil drawn at that
        // order.
        LandWater = body.RendererRoot.AddSprite(plan.LandWater, layer: SortingLayer.Floor, order: OverGround + 1).Node;
        // Starts dry, and Work does nothing until water has been filled in.
        Water = new Supply(body.Node, waterKind, plan.GoldWater, plan.MaxWater, isWet => LandWater.IsActive = isWet) { Surplus = 0 };
        Supplies = [Water];
    }

    public GrowPlant? _GrowPlant { get; private set; }
    public IReadOnlyList<SpriteRenderer> PlantSpriteRenderers { get; }
    public Node LandWater { get; }

    public override IEnumerable<PlaceItemData> Offer => plan._GrowData.GrowInfos;
    public sealed override PlaceItemData? Raised => _GrowPlant;

    protected sealed override Supply Water { get; }
    protected sealed override Supply[] Supplies { get; }
    protected sealed override int GrowTime => _GrowPlant!.GrowTime;
    protected sealed override string IdleIcon => "icon/seedling";
    protected sealed override float RefillTextHeight => 2;

    /// <summary>How far below the middle of the footprint its buyers stand.</summary>
    protected virtual float AisleDepth => 0;

    public override void Raise(PlaceItemData entry) => SetGrowPlant((GrowPlant)entry);

    /// <summary>Ploughs in whatever grows there, ripe or not.</summary>
    public virtual void SetGrowPlant(GrowPlant growPlant)
    {
        // Set first, because Sow reads the growing time from it.
        _GrowPlant = growPlant;
        for (var plot = 0; plot < ProgressList.Length; plot++)
        {
            Sow(plot);
            // Whoever was coming for the old crop is told that it is gone.
            Dismiss(plot);
        }

        Redraw();
        RefreshPrompt();
    }

    public override string SaveInfo() => $"{SurplusWater}/{SaveText.Id(_GrowPlant)}/{SaveText.Join(ProgressList)}";

    public sealed override void LoadInfo(string info)
    {
        var pieces = SaveText.Section(info, 0);
        // The water and the crop's id must be there; the times after them may be missing.
        if (pieces.Length < 2) throw new FormatException("The water or the crop is missing.");
        SurplusWater = SaveText.Whole(pieces[0]);
        // An entry that is unknown or that CanGrow refuses leaves the field without a plant.
        _GrowPlant = SaveText.Entry<GrowPlant>(pieces[1]) is { } plant && CanGrow(plant) ? plant : null;

        // The plots that an upgrade has added are not in the text.
        for (var plot = 0; plot < ProgressList.Length && !IsIdle; plot++) Sow(plot);
        // Writes the saved times over the freshly sown ones. With three times saved and four
        // plots, the fourth keeps its full growing time.
        ReadPlots(pieces.AsSpan(2), info);
        Redraw();
        OnPlay();
    }

    /// <summary>
    /// Buyers stand level with their plot from side to side, but share one line in depth, which
    /// AisleDepth lowers.
    /// </summary>
    public sealed override bool GetInteractivePointOrGameObject(int Index, out Vector2 point, out Node? target)
    {
        (point, target) = (Node.Position + new Vector2(plan.Plots[Index].X, -AisleDepth), null);
        return true;
    }

    public override bool SuitsPedlar(PedlarEnum type, string id) => type == PedlarEnum.Plant && _GrowPlant?.initialGuid == id;

    public void SetPlantSpriteRenderers()
    {
        for (var plot = 0; plot < ProgressList.Length && !IsIdle; plot++) Draw(plot, isAnimated: false);
    }

    protected sealed override void Work()
    {
        // The water is checked first, so dry plots do not grow. One unit is used however many
        // plots grew.
        if (SurplusWater > 0 && Grow()) SurplusWater--;
    }

    /// <summary>Tells whether anything grew. Ripe plots drink nothing.</summary>
    protected virtual bool Grow()
    {
        var isInSeason = _GrowPlant!.GrowthSeason.HasFlag(OrvaneCore.GetSelectSeasons(GameManager.instance.Season));
        var hasGrown = false;
        for (var plot = 0; plot < ProgressList.Length; plot++)
        {
            // A ripe plot must not count as growth, or a fully ripe field would go on drinking.
            if (ProgressList[plot] == 0) continue;
            // In season a plot gains one second more: with a DefaultGrow of 1, 10 becomes 8, and 1
            // becomes 0 and not -1.
            ProgressList[plot] = Math.Clamp(ProgressList[plot] - plan.DefaultGrow - (isInSeason ? 1 : 0), 0, LongestWait);
            Draw(plot, isAnimated: true);
            hasGrown = true;
        }

        return hasGrown;
    }

    protected sealed override float HandOver(int unit, Buyer buyer)
    {
        // The next crop starts growing at once. The picked plot's picture is cleared until growth
        // draws it again, so without water it stays bare.
        ProgressList[unit] = GrowTime;
        DrawPicked(unit);
        buyer.Animator.Face(PlantSpriteRenderers[unit].Node.Position);
        buyer.Animator.Lifting(FruitOf(unit));
        return 0;
    }

    /// <param name="times">What follows the crop's id in the first section of the text.</param>
    protected virtual void ReadPlots(ReadOnlySpan<string> times, string info)
    {
        // Stops at the shorter of the two, so extra times are ignored and missing ones leave the
        // plot as sown.
        for (var plot = 0; plot < Math.Min(times.Length, ProgressList.Length); plot++)
        {
            ProgressList[plot] = Math.Clamp(SaveText.Number(times[plot]), 0, LongestWait);
        }
    }

    /// <summary>
    /// LoadInfo asks this of a saved plant; SetGrowPlant does not.
    /// </summary>
    protected virtual bool CanGrow(GrowPlant plant) => true;

    protected virtual void Sow(int plot) => ProgressList[plot] = GrowTime;

    /// <summary>
    /// The cast drops the fraction, so with 0.4 seconds left a plot already shows the picture for
    /// 0.
    /// </summary>
    protected virtual Sprite StageOf(int plot) => _GrowPlant!.GetPlantSprite((int)ProgressList[plot]);

    protected virtual Sprite FruitOf(int plot) => _GrowPlant!.PlantFruit;

    protected virtual void Draw(int plot, bool isAnimated) => PlantSpriteRenderers[plot].Show(StageOf(plot), isAnimated);

    protected virtual void DrawPicked(int plot) => PlantSpriteRenderers[plot].Show(null);

    void Redraw()
    {
        SetPlantSpriteRenderers();
        SetItemIncoSpriteRenderer();
    }
}
