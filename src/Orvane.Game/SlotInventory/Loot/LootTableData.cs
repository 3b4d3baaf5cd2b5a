/*
 * Turns a list of drop rules into loot. Roll settles one rule: GetItem picks the item, then the
 * chance and the quantity are rolled. DropLoot turns the results into templates for the scene, and
 * DropLootAndInstantiate also creates them at one point, while GenerateNewItems returns them as
 * plain entries, from which an inventory is restocked. The dice are those of the current runtime.
 */
namespace Quillon.Inventory;

/// <summary>Rules of what may drop, each rolled by itself, in order.</summary>
public sealed class LootTableData : DataObject
{
    const int Percent = 100;

    public enum DropType { singleItem, singleItemRandomlyFromList, singleItemRandomFromRarity }

    public enum QuantityType { fixedQuantity, randomQuantity }

    public IReadOnlyList<DropItem> items { get; init; } = [];

    static Dice Dice => Runtime.Current.Dice;

    /// <summary>
    /// Null means that the rule yields nothing; it comes from an unset item, an empty list, a
    /// rarity that no item has, or an unknown drop type, which is also logged.
    /// </summary>
    public ItemData? GetItem(DropItem rule) => rule.dropType switch
    {
        DropType.singleItem => rule.item,
        DropType.singleItemRandomlyFromList => PickFrom(rule.items),
        DropType.singleItemRandomFromRarity => PickFrom([.. Runtime.Current.Data.All<ItemData>().Where(item => item.rarity == rule.itemRarity)]),
        _ => WarnAbout(rule),
    };

    /// <summary>The template of what the rule drops, once for each unit.</summary>
    public List<Template> ItemDrop(DropItem rule) =>
        Roll(rule) is { amount: > 0 } roll
            ? [.. Enumerable.Repeat(roll.item.itemPrefab ?? InventoryItemWorldObject.PrefabOf(roll.item), roll.amount)]
            : [];

    /// <summary>
    /// Each unit becomes a template of its own: a roll of 3 gives three objects to create, not one
    /// stack of 3.
    /// </summary>
    public List<Template> DropLoot() => [.. items.SelectMany(ItemDrop)];

    public List<Node> DropLootAndInstantiate(Vector2 position, float rotation) => DropLoot().ConvertAll(prefab =>
    {
        var loot = prefab.CreateAt(Runtime.Current.Scenes.Root, position);
        loot.Rotation = rotation;
        return loot;
    });

    /// <summary>
    /// Rules that failed their roll are left out, but an entry may still have an amount of 0, so
    /// GenerateItemsFromLootTable filters those.
    /// </summary>
    public List<ReturnInventoryItems> GenerateNewItems() => [.. items.Select(Roll).OfType<ReturnInventoryItems>()];

    /// <summary>
    /// An empty list is caught before the dice are asked to pick from it.
    /// </summary>
    static ItemData? PickFrom(IReadOnlyList<ItemData> choices) => choices.Count > 0 ? Dice.Pick(choices) : null;

    static ItemData? WarnAbout(DropItem rule)
    {
        Runtime.Current.Log.Warning($"Quillon Warning: No prefab has been assigned to item: {rule.item?.title}");
        return null;
    }

    ReturnInventoryItems? Roll(DropItem rule)
    {
        // The item is chosen before the chance is rolled, so a random pick uses the dice even when
        // nothing drops. A weight of 30 lets rolls of 0 to 30 through.
        if (GetItem(rule) is not { } item || Dice.Range(0, Percent) > rule.dropWeightPossibility) return null;
        var isFixed = rule.quantityType == QuantityType.fixedQuantity;
        // A random quantity from 1 to 4 comes out as 1, 2 or 3.
        return new(item, isFixed ? rule.quantity : Dice.Range(rule.randomMinQuantity, rule.randomMaxQuantity), ItemData.Unworn);
    }

    public sealed class DropItem
    {
        public DropType dropType { get; init; }
        public ItemData? item { get; init; }
        public ItemRarityData? itemRarity { get; init; }
        public IReadOnlyList<ItemData> items { get; init; } = [];

        /// <summary>The rule drops when a roll of 0 to 99 is at most this, so even 0 drops now and then.</summary>
        public int dropWeightPossibility { get; init; } = Percent;

        public QuantityType quantityType { get; init; }
        public int randomMinQuantity { get; init; }

        /// <summary>This many never come out.</summary>
        public int randomMaxQuantity { get; init; }

        public int quantity { get; init; } = 1;
    }

    public sealed record ReturnInventoryItems(ItemData item, int amount, int fragile);
}
