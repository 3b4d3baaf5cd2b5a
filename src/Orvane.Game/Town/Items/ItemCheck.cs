namespace Orvane.Game.Town;

/// <summary>Follows every way in which the town gives and takes items, to find any that a player cannot get or has no reason to.</summary>
public static class ItemCheck
{
    /// <exception cref="ContentException">An item has no source, or has neither a use nor a buyer.</exception>
    public static void Run(DataLibrary data)
    {
        var items = data.All<InventoryItem>();
        var recipes = Craftable(data).ToList();
        Refuse(items.Except(Obtainable(data, recipes)), "no shop, recipe, crop, animal, water or wild place gives");

        var materials = recipes.SelectMany(item => item.CompoundItems).Select(line => line.Item);
        var idle = items.Where(item => !IsUsable(item)).Except(materials);
        Refuse(idle.Except(data.Sheet<ShopStock>().Wanted), "there is neither a use nor a buyer for");
    }

    /// <summary>What can be made, at a shop or from the backpack.</summary>
    public static IEnumerable<BaseItem> Craftable(DataLibrary data) =>
        data.Sheet<ShopStock>().Craftable.Union(data.Sheet<InventoryRules>().MakeInventoryItems);

    /// <summary>What a new game starts with does not count: it can be sold or broken, and must then be had again.</summary>
    static HashSet<InventoryItem> Obtainable(DataLibrary data, List<BaseItem> recipes)
    {
        HashSet<InventoryItem> reached =
        [
            .. data.Sheet<ShopStock>().ForSale,
            .. data.Sheet<LooksStock>().ForSale,
            .. data.Sheet<TownRules>().TrashFinds,
            .. data.All<FishingWater>().SelectMany(water => water.Fishs),
            .. Regrowing(data).SelectMany(wild => wild.DroppedItems.Select(drop => drop.Item).Concat(wild.RareDroppedItem)),
        ];
        for (var known = 0; known < reached.Count;)
        {
            known = reached.Count;
            var made = recipes.Where(item => item.CompoundItems.All(line => reached.Contains(line.Item)));
            reached.UnionWith([.. made, .. reached.SelectMany(YieldOf).OfType<InventoryItem>()]);
        }
        return reached;
    }

    static IEnumerable<WildKind> Regrowing(DataLibrary data) => data.Sheet<TownRules>().Maps
        .SelectMany(map => map.Generators).SelectMany(generator => generator.NaturalResource).Select(entry => entry.Item);

    static InventoryItem?[] YieldOf(InventoryItem item) => item switch
    {
        SeedItem seed => [seed.FruitItem],
        AnimalItem animal => [animal.GrowItem, animal.DayGrowItem],
        _ => [],
    };

    /// <summary>It is worn, or does more in the hand than be carried.</summary>
    static bool IsUsable(InventoryItem item) =>
        item is AppearanceItem or { ItemSlot: not ItemSlots.None } || (item.Prefab is { } held && held != HandTemplates.Stack);

    static void Refuse(IEnumerable<InventoryItem> items, string complaint)
    {
        var names = string.Join(", ", items.Select(item => $"'{item.ItemID}'"));
        if (names != "") throw new ContentException($"content/items: {complaint} {names}.");
    }
}
