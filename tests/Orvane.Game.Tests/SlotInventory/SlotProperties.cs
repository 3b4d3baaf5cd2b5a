/*
 * Plays random steps in the inventory windows and checks after each one that no unit, wear or coin
 * has appeared or vanished. CsCheck draws a stock, an amount of coins, one of four stations and 5
 * to 25 steps; Clerk.Check sets them up and compares Everything and Wealth around each Play. The
 * expected list is altered only in Craft, where units turn into others. One game and one Clerk
 * serve all the samples, so Stock has to reset the bag and the ground each time.
 */
using CsCheck;
using Quillon.Inventory;
using Quillon.Inventory.Components;

namespace Orvane.Game.Tests;

public sealed class SlotProperties
{
    /// <summary>
    /// Drags weigh 8 against 3 for a deed drawn evenly from all five, so a drag comes up 8.6 times
    /// in 11 and each other deed 0.6 times. The two numbers up to 99 are reduced by a remainder
    /// when used, so they suit any count of slots or buttons.
    /// </summary>
    static readonly Gen<Step> Steps = Gen.Select(
        Gen.Frequency((8, Gen.Const(Deed.Drag)), (3, Gen.Enum<Deed>())), Gen.Int[0, 99], Gen.Int[0, 99], Gen.Int[1, 25], Gen.Bool,
        (deed, from, to, amount, takesAll) => new Step(deed, from, to, amount, takesAll));

    static readonly Gen<(int Item, int Amount)[]> Stacks = Gen.Select(Gen.Int[0, 99], Gen.Int[1, 24]).Array[10, 18];

    enum Deed { Drag, DragOut, Sort, TakeAll, Craft }

    [Fact]
    public void Units_wear_and_the_worth_of_the_coins_change_only_by_what_was_traded_or_made()
    {
        var clerk = new Clerk(new HeadlessGame().WithPlayerAt("map.village", "square").StartTown());
        // One thread only, because the samples share the game and static instances such as
        // StorehouseUI.instance.
        Gen.Select(Stacks, Gen.Int[0, 3], Gen.Int[0, 9], Gen.Int[0, 40], Steps.Array[5, 25]).Sample(clerk.Check, iter: 120, threads: 1);
    }

    /// <summary>In silver coins.</summary>
    internal static int Worth(ItemData item) =>
        item.itemValues.Sum(price => price.value * (price.coin.subCoins is [var unit] ? unit.conversionAmount : 1));

    /// <summary>
    /// From picks an item or a blueprint button, To the slot to drop on, and Amount sets the slider
    /// of the popup or the workbench. Sort and TakeAll read none of them.
    /// </summary>
    sealed record Step(Deed Deed, int From, int To, int Amount, bool TakesAll);

    /// <summary>Works the real windows, and counts everything before and after each step.</summary>
    sealed class Clerk(HeadlessGame game)
    {
        readonly InventoryUIController windows = InventoryUIController.Instance;
        readonly ItemData[] goods =
            [.. game.Runtime.Data.All<ItemData>().Where(item => item.guid.StartsWith("goods.", StringComparison.Ordinal))];
        readonly IReadOnlyList<BlueprintData> blueprints = game.Runtime.Data.All<BlueprintData>();

        static StorehouseUI Screen => StorehouseUI.instance;

        public void Check((int Item, int Amount)[] stacks, int station, int gold, int silver, Step[] steps)
        {
            Stock(stacks);
            (game.Coin("gold").amount, game.Coin("silver").amount) = (gold, silver);
            ((Action[])[Screen.OpenChest, Screen.OpenMerchant, Screen.OpenStand, Screen.OpenWorkbench])[station]();
            foreach (var step in steps)
            {
                var (expected, wealth) = (Everything(), Wealth());
                Play(step, expected);
                // Sorted first, because a step may move units between slots, inventories and the
                // ground without changing what there is.
                Assert.Equal(expected.Order(), Everything().Order());
                // Buying a potion worth 5 silver lowers the coins by 5 and the merchant's stock by
                // 5, so the difference stands still.
                Assert.Equal(wealth, Wealth());
                // Checked apart, since the wealth would still balance with one coin below zero and
                // the other too high.
                Assert.True(game.Coin("gold").amount >= 0 && game.Coin("silver").amount >= 0);
            }
            Screen.CloseUI();
        }

        void Stock((int Item, int Amount)[] stacks)
        {
            // Clears what the previous sample left on the ground, as the game lives on between
            // samples.
            game.Loot.ForEach(loot => loot.Node.DestroyNow());
            var bag = game.Slots("bag");
            foreach (var slot in bag.inventorySlots) slot.SetData(new InventorySlotData(bag));
            // Blueprints go in before the random stacks, which could otherwise fill the bag and
            // leave nothing to craft from.
            foreach (var blueprint in blueprints) bag.AddToEmptySlot(blueprint, 1, 0);
            foreach (var (pick, amount) in stacks)
            {
                var item = goods[pick % goods.Length];
                // For a fragile item the drawn number is its wear, 1 to 24. A stack that finds no
                // empty slot is left out, which upsets nothing because counting starts after
                // Stock.
                bag.AddToEmptySlot(item, item.stackable ? amount : 1, item.fragile ? amount : 0);
            }
        }

        void Play(Step step, List<string> expected)
        {
            var slots = game.ShownSlots();
            // OfType drops the null items of empty slots, so From always picks something that can
            // be dragged.
            var items = slots.Select(slot => slot.Item).OfType<InventoryItemPrefab>().ToList();
            switch (step.Deed)
            {
                case Deed.Drag or Deed.DragOut when items.Count > 0:
                    var item = items[step.From % items.Count];
                    item.SelectItem(step.TakesAll);
                    // A null target is a release outside every slot. With Drag, the target may
                    // also be the slot that the item came from.
                    item.EndDrag(step.Deed == Deed.Drag ? slots[step.To % slots.Count] : null);
                    Answer(step.Amount);
                    break;
                case Deed.Sort: InventoryInputSystem.Instance.onSortItems.Raise(); break;
                case Deed.TakeAll: InventoryInputSystem.Instance.onTakeAll.Raise(); break;
                // The pattern needs at least one button, which keeps the remainder below from
                // dividing by zero; with none on show the step does nothing.
                case Deed.Craft when game.Root.FindAll<InventoryBlueprintSelectable>() is [_, ..] buttons:
                    buttons[step.From % buttons.Count].Press();
                    Craft(step.Amount, expected);
                    break;
            }
        }

        void Answer(int amount)
        {
            // Put away whether or not it is showing, so that a refusal does not stay open into the
            // next step.
            windows.HideNotEnoughResourcesPopup();
            if (windows.buySellDropMenuComponent is not { IsActive: true } popup) return;
            popup.amountSlider.Value = amount;
            // Past the button's own guard, so that the trade itself is tried.
            popup.btnAccept.Clicked.Raise();
        }

        void Craft(int amount, List<string> expected)
        {
            var before = Everything();
            // The remainder asks for 0 to 3 steps, so a batch of none is tried too.
            game.Root.FindAll<InventoryCraftingWorkbenchComponent>().Single().amountSlider.Value = amount % 4;
            // Only starts the batch; the loop below advances the game 0.2 seconds at a time until
            // it has ended, so the count is taken after the last step.
            CraftingUIController.Instance.CraftItem();
            while (CraftingUIController.Instance.isCrafting) game.Runtime.Step(0.2f);
            foreach (var blueprint in blueprints)
            {
                var made = Unit(blueprint.generatedItem, blueprint.generatedItem.FullWear);
                // Takes each new unit for one crafting step and removes one set of ingredients for
                // it, which holds for blueprints that yield a single unit a step.
                for (var steps = Everything().Count(made.Equals) - before.Count(made.Equals); steps > 0; steps--)
                {
                    expected.Add(made);
                    var used = blueprint.blueprintItems.SelectMany(needed => Enumerable.Repeat(Unit(needed.item, 0), needed.amount));
                    // Remove answers false when the ingredient was not there before the step, so
                    // making something out of nothing fails here.
                    Assert.All(used, unit => Assert.True(expected.Remove(unit)));
                }
            }
        }

        /// <summary>
        /// Writes 0 for items that are not fragile, so a stray wear value on them does not count as
        /// a difference.
        /// </summary>
        static string Unit(ItemData item, int wear) => $"{item}/{(item.fragile ? wear : 0)}";

        /// <summary>One entry for each unit anywhere, with its wear.</summary>
        List<string> Everything() =>
        [
            .. RuntimeLibrary.Current.All<InventoryData>().SelectMany(inventory => inventory.inventorySlots)
                .SelectMany(slot => Enumerable.Range(0, slot.amount).Select(_ => Unit(slot.item!, slot.fragile))),
            .. RuntimeLibrary.Current.ExtrasOf(WorldItemObjectData.Pattern)
                .SelectMany(lying => Enumerable.Repeat(Unit(lying.item!, lying.fragile), lying.amount)),
        ];

        /// <summary>The merchant pays what he asks, so the coins less the worth of his stock never change.</summary>
        int Wealth() => 10 * game.Coin("gold").amount + game.Coin("silver").amount
            - game.Slots("merchant").inventorySlots.Sum(slot => slot.item is null ? 0 : Worth(slot.item) * slot.amount);
    }
}
