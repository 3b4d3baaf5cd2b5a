/*
 * Gathers the farm's templates: numbered facilities made by Levels, then four that bring their
 * own. A numbered one is built by FacilityBody.Template, which sizes a body from the shop entry
 * for its path and passes it to the lambda in Levels. Each level therefore needs both a plan and a
 * shop entry, and a missing entry throws.
 */
namespace Orvane.Game.Farm;

/// <summary>A template for each plan of the catalogue: "Facilities/field_1" is made to the plan "field_1".</summary>
public static class FacilityTemplates
{
    public static IEnumerable<Template> All =>
    [
        .. Levels<PlantPlan>("field", 3, (body, plan) => new FarmLand(body, plan)),
        .. Levels<PlantPlan>("field_brick", 3, (body, plan) => new FarmLand(body, plan)),
        .. Levels<PlantPlan>("field_picket", 3, (body, plan) => new FarmLand(body, plan)),
        .. Levels<OrchardPlan>("orchard", 2, (body, plan) => new Orchard(body, plan)),
        .. Levels<PottedPlan>("pots", 2, (body, plan) => new Potted(body, plan)),
        .. Levels<PondPlan>("pond", 2, (body, plan) => new FishPond(body, plan)),
        .. Levels<PoultryPlan>("pen", 2, (body, plan) => new PoultryFarm(body, plan)),
        .. Levels<FoodShopPlan>("food_shop", 2, (body, plan) => new MakeShop(body, plan)),
        .. Levels<DormPlan>("dormitory", 2, (body, plan) => new StaffDorm(body, plan)),
        FarmHome.Prefab,
        TreeSet.Prefab,
        Fish.Prefab,
        YardAnimal.Prefab,
    ];

    /// <summary>
    /// Levels count from 1: "field" with 3 gives Facilities/field_1 to Facilities/field_3, made to
    /// the plans field_1 to field_3.
    /// </summary>
    static IEnumerable<Template> Levels<TPlan>(string name, int levels, Func<FacilityBody, TPlan, PlaceItem> create)
        where TPlan : FacilityPlan =>
        from level in Enumerable.Range(1, levels)
        let id = $"{name}_{level}"
        select FacilityBody.Template($"Facilities/{id}", body =>
        {
            var plan = Runtime.Current.Data.Get<TPlan>(id);
            // The plan's scenery goes in before create, since a facility's constructor may add
            // pictures of its own to the same root.
            plan.Furnish(body);
            return create(body, plan);
        });
}
