namespace Orvane.Game.Town;

/// <summary>The templates by which a map's file brings its objects back.</summary>
static class ObjectTemplates
{
    /// <summary>Those with logic of their own, which content may name.</summary>
    public static IEnumerable<Template> Fixed =>
        [PlantDefault.Prefab, Bed.Prefab, FenceDoor.Prefab, FoodChannel.Prefab, WaterChannel.Prefab, Animal.Prefab];

    /// <summary>Those that content itself describes.</summary>
    public static IEnumerable<Template> Authored(DataLibrary data) =>
        [.. data.All<WildKind>().Select(kind => kind.Prefab), .. data.All<PlacedItem>().Select(item => item.PlainPrefab)];
}
