/*
 * Checks the arithmetic of slots, coins and loot without opening a window. Holding turns the short
 * notation into a registered inventory by way of Parse, the test acts on it, and Text writes it
 * back so that one string comparison covers all slots. Tests that need coins, named goods or whole
 * inventories take them from game, which is started afresh for each case.
 */
using Quillon.Events;
using Quillon.Inventory;

namespace Orvane.Game.Tests;

/// <summary>Slots are written as "A8" for eight of A, "S1/90" for one S with 90 wear, and "-" for an empty one.</summary>
public sealed class InventoryDataTests
{
    /// <summary>
    /// Four kinds of stacking: A up to 10 to a slot, U without limit because of the -1, B one to a
    /// slot, and S one to a slot with wear that adds up to 100.
    /// </summary>
    static readonly Dictionary<char, ItemData> Items = new()
    {
        ['A'] = new() { title = "A", stackable = true, maxStack = 10 },
        ['U'] = new() { title = "U", stackable = true, maxStack = -1 },
        ['B'] = new() { title = "B" },
        ['S'] = new() { title = "S", fragile = true, maxFraG = 100 },
    };

    readonly HeadlessGame game = new HeadlessGame().Start(_ => { });

    /// <summary>
    /// A8 plus A7 fills the stack with 2 and puts 5 in the empty slot; with B1 there instead, the 5
    /// come back as the rest. Wear works alike: 90 plus 30 makes 100 and 20. Two cases stand out:
    /// A25 goes whole into an empty slot although the limit is 10, and a wear of -1 counts as
    /// unworn, so it takes its own slot at 100.
    /// </summary>
    [Theory]
    [InlineData("- -", "A25", "A25 -", 0)]
    [InlineData("A8 -", "A7", "A10 A5", 0)]
    [InlineData("A8 B1", "A7", "A10 B1", 5)]
    [InlineData("A25 B1", "A3", "A25 B1", 3)]
    [InlineData("U900 -", "U500", "U1400 -", 0)]
    [InlineData("S1/90 -", "S1/30", "S1/100 S1/20", 0)]
    [InlineData("S1/50 -", "S1/30", "S1/80 -", 0)]
    [InlineData("S1/50 -", "S1/-1", "S1/50 S1/100", 0)]
    public void Adding_tops_up_then_takes_a_slot_and_reports_the_rest(string before, string added, string after, int expectedRest)
    {
        var (inventory, units) = (Holding(before), Parse(added));
        var refusals = 0;
        inventory.OnInventoryFull = game.Runtime.Data.Get<InventoryEvents>("event.full");
        inventory.OnInventoryFull.RegisterListener(_ => refusals++);

        Assert.Equal(expectedRest == 0, inventory.AddItem(units.item, units.amount, units.fragile, out var rest));
        // Math.Sign turns a rest of 5 into 1: the full event is raised once for a call, not once
        // for each unit, and not at all when everything fits.
        Assert.Equal((after, expectedRest, Math.Sign(expectedRest)), (Text(inventory), rest, refusals));
    }

    /// <summary>
    /// Seven and six A make 10 at the place of the first and 3 in a slot set free. Where stacks of
    /// 10 would need more slots than there are, one stays oversized: 35 in two slots becomes 25 and
    /// 10, because no unit may be lost.
    /// </summary>
    [Theory]
    [InlineData("A7 B1 - A6 S1/40", "A10 B1 S1/40 A3 -")]
    [InlineData("- A25 -", "A10 A10 A5")]
    [InlineData("A35 B1 -", "A25 B1 A10")]
    public void Sorting_gathers_and_splits_stacks_and_loses_nothing(string before, string after)
    {
        var inventory = Holding(before);
        inventory.SortAutomatically();
        Assert.Equal(after, Text(inventory));
    }

    /// <summary>
    /// 0 and -1 are different answers: A10 is a matching stack with no room, while a second B can
    /// neither be stacked nor find an empty slot. An empty slot takes 30 A at once but only one of
    /// three B.
    /// </summary>
    [Theory]
    [InlineData("A10 -", "A30", 30)]
    [InlineData("A10 -", "B3", 1)]
    [InlineData("A10", "A1", 0)]
    [InlineData("A2 A7", "A5", 3)]
    [InlineData("B1", "B1", -1)]
    public void CanDrop_counts_the_units_that_would_be_taken(string held, string offered, int expected) =>
        Assert.Equal(expected, Holding(held).CanDrop(Parse(offered).item, Parse(offered).amount));

    [Fact]
    public void Removing_runs_over_stacks_and_taking_all_keeps_wear_and_leaves_what_does_not_fit()
    {
        var (chest, bag) = (Holding("A3 A9 S1/30 B1"), Holding("A6 S1/50 -"));
        // Four units empty the A3 slot and take one more from A9, which stays in its place as A8.
        chest.RemoveItem(Items['A'], 4);
        Assert.Equal("- A8 S1/30 B1", Text(chest));

        chest.GetSlotData(0).SetData(Parse("S1/20"));
        // S1/20 comes first and takes the bag's empty slot with its own wear instead of being
        // added to the 50. Of the 8 A, 4 fill the bag's stack to 10 and 4 stay behind, and S1/30
        // and B1 find no slot left.
        chest.GiveAllTo(bag);
        Assert.Equal(("- A4 S1/30 B1", "A10 S1/50 S1/20"), (Text(chest), Text(bag)));
    }

    [Fact]
    public void Equipment_slots_keep_their_identity_and_a_refill_without_a_table_keeps_the_slots()
    {
        var stand = game.Slots("stand");
        var identities = stand.inventorySlots.Select(slot => slot.slotID).ToList();
        stand.AddItem(game.Goods("helmet"), 1, ItemData.Unworn);
        stand.AddItemToSlotIndex(5, game.Goods("ring"), 1, raiseEvents: false);
        stand.SortAutomatically();
        // Must stop at the warning: clearing the slots before looking for the table would lose the
        // ring that is looked up below.
        stand.GenerateItemsFromLootTable();

        Assert.Equal(identities, stand.inventorySlots.Select(slot => slot.slotID));
        Assert.Equal(game.Goods("ring"), stand.GetItemInSlotByID("戒指"));
        Assert.Contains(game.LogLines, line => line.Contains("Warning no loot table defined"));
    }

    /// <summary>
    /// A potion costs 5 silver and a gold coin breaks into 10. With 2 gold and 3 silver, one gold
    /// is broken and 13 less 5 leaves 8. Where the count is 0 the payment is refused and both coins
    /// keep their amounts. The last row shows the count capped at 9999.
    /// </summary>
    [Theory]
    [InlineData(2, 3, "potion", 4, 1, 8)]
    [InlineData(2, 7, "potion", 1, 2, 2)]
    [InlineData(0, 4, "potion", 0, 0, 4)]
    [InlineData(0, 99, "gem", 0, 0, 99)]
    [InlineData(6, 0, "ring", 0, 6, 0)]
    [InlineData(0, 50, "ring", 0, 0, 50)]
    [InlineData(7, 0, "ring", 1, 0, 5)]
    [InlineData(0, int.MaxValue, "potion", 9999, 0, int.MaxValue - 5)]
    public void Paying_breaks_a_larger_coin_and_never_runs_into_debt(int gold, int silver, string goods, int most, int goldLeft, int silverLeft)
    {
        (game.Coin("gold").amount, game.Coin("silver").amount) = (gold, silver);
        // Asked before paying, since RemoveValue changes the amounts that this count is worked out
        // from.
        Assert.Equal(most, Purse.MaxBuyCount(game.Goods(goods)));
        Assert.Equal(most > 0, Purse.RemoveValue(game.Goods(goods).itemValues, 1));
        Assert.Equal((goldLeft, silverLeft), (game.Coin("gold").amount, game.Coin("silver").amount));
    }

    [Fact]
    public void Loot_rules_drop_on_a_roll_up_to_their_weight_and_stop_short_of_their_maximum()
    {
        // The last rule has no items to draw from, and GenerateNewItems must get past it without
        // throwing.
        var table = new LootTableData
        {
            items =
            [
                new() { item = Items['A'], quantityType = LootTableData.QuantityType.randomQuantity, randomMinQuantity = 1, randomMaxQuantity = 3 },
                new() { item = Items['B'], dropWeightPossibility = 0 },
                new() { dropType = LootTableData.DropType.singleItemRandomlyFromList },
            ],
        };
        var drops = Enumerable.Range(0, 5000).SelectMany(_ => table.GenerateNewItems()).ToLookup(entry => entry.item);

        // The maximum of 3 is exclusive, so 1 and 2 are the amounts that occur.
        Assert.Equal([1, 2], drops[Items['A']].Select(entry => entry.amount).Distinct().Order());
        // A weight of 0 still drops about once in a hundred rounds, so 5000 give about 50; the
        // wide range keeps chance from failing the test.
        Assert.InRange(drops[Items['B']].Count(), 25, 80);
    }

    [Fact]
    public void Lookups_find_the_scenes_own_copy_and_the_authored_entry_stays_untouched()
    {
        Assert.True(OrvaneCore.GetInventoryItemData("行囊", 3, out var slot));
        slot.RemoveAmount(2, raiseEvents: false);

        // The scene's copy falls from 6 herbs to 4 while the authored entry still says 6, so play
        // does not write into the content.
        Assert.Equal((4, 6), (game.Count("bag", "herb"), game.Runtime.Data.Get<InventoryData>("slots.bag").inventorySlots[3].amount));
        Assert.True(OrvaneCore.GetMoneyData("银币", out var coin) && coin == game.Coin("silver"));
        // A slot index out of range and a name that belongs to no inventory must both answer false
        // rather than throw.
        Assert.False(OrvaneCore.GetInventoryItemData("行囊", 99, out _) || OrvaneCore.GetInventoryData("药草", out _));
    }

    static InventoryData Holding(string slots) =>
        RuntimeLibrary.Current.AddExtra(new InventoryData { inventorySlots = [.. slots.Split(' ').Select(Parse)] });

    static InventorySlotData Parse(string slot)
    {
        if (slot == "-") return new InventorySlotData();
        // "S1/90" gives 1 and 90, while "A8" has no second number and so gets a wear of 0.
        var numbers = Array.ConvertAll(slot[1..].Split('/'), int.Parse);
        return new InventorySlotData(null, Items[slot[0]], numbers[0], numbers.ElementAtOrDefault(1));
    }

    static string Text(InventoryData inventory) => string.Join(' ', inventory.inventorySlots.Select(slot =>
        slot.item is null ? "-" : $"{slot.item.title}{slot.amount}{(slot.item.fragile ? $"/{slot.fragile}" : "")}"));
}
