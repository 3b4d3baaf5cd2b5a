/*
 * Runs random sequences of inventory actions and checks after each step that no unit has appeared
 * or disappeared. Crowd sets up nearly full inventories and returns the places to act on, Count
 * turns them into a ledger per item, and Do performs one action and returns the change it should
 * cause. The test adds that change to the ledger and compares it with a fresh count. Each sample
 * builds its own stage, so nothing carries over between samples.
 */
using CsCheck;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class NothingVanishesTests
{
    static readonly string[] Kinds = ["wood", "stone", "chair", "hoe", "chick", "shoes.brown", "boots.black", "tee.red"];

    enum Deed { Give, Take, Drag, Send, Tidy, Reload }

    [Fact]
    public void WhateverIsDoneWithCrowdedInventoriesOnlyWhatWasGivenOrTakenChanges()
    {
        // Amounts come either from -1 to 3, for zero, negative and tiny requests, or from 1 to
        // 150, which can exceed a full stack of 99. The last two numbers are reduced modulo the
        // count of places.
        var step = Gen.Select(Gen.Enum<Deed>(), Gen.OneOf(Kinds), Gen.OneOf(Gen.Int[-1, 3], Gen.Int[1, 150]), Gen.Int[0, 99], Gen.Int[0, 99]);
        step.Array[1, 120].Sample(steps =>
        {
            var stage = new InventoryStage();
            var places = Crowd(stage);
            var ledger = Count(places);
            foreach (var (deed, kind, amount, from, to) in steps)
            {
                ledger[kind] += Do(stage, deed, InventoryStage.Item(kind), amount, places[from % places.Length], places[to % places.Length]);
                Assert.Equal(ledger, Count(places));
                Assert.All(places, HoldsNothingOrAStackThatFits);
            }
        }, iter: 300);
    }

    /// <summary>Says by how many the player's stock of the item should have changed.</summary>
    static int Do(InventoryStage stage, Deed deed, InventoryItem item, int amount, SlotPlace from, SlotPlace to)
    {
        switch (deed)
        {
            case Deed.Give:
                // An answer of true stands for the whole amount and false for none, so a partial
                // gift that reports either one shows up as a difference.
                return stage.Manager.TryAddItems(item, amount, OnAddPocket: from.Index % 2 == 0) ? amount : 0;
            case Deed.Take:
                return stage.Manager.TryRemoveItems(item, amount) ? -amount : 0;
            case Deed.Drag:
                from.MoveOnto(to);
                break;
            // A costume place as the target fails this guard, and the step then does nothing. An
            // amount below 2 passes -1, naming no target slot.
            case Deed.Send when to._ItemSlot == ItemSlots.None:
                from.Inventory.MoveItemToInventory(from.Index, to.Inventory, amount < 2 ? -1 : to.Index);
                break;
            case Deed.Tidy:
                stage.Backpack.Compact();
                break;
            case Deed.Reload:
                // Goes through the saved bytes and back, so a loss in either direction changes the
                // count.
                from.Inventory.LoadSavedInventory(SerializedInventory.FromBytes(from.Inventory.GetSaveInventory().ToBytes())!);
                break;
        }
        return 0;
    }

    /// <summary>Leaves one slot free, and lists every place that a stack can be dragged to, a locked one among them.</summary>
    static SlotPlace[] Crowd(InventoryStage stage)
    {
        var costume = stage.Manager.CostumeInventory;
        stage.Pocket.ResizeArray(3);
        stage.Backpack.ResizeArray(4);
        InventoryStage.Fill(stage.Pocket, "wood*90 hoe*1 chair*19");
        InventoryStage.Fill(stage.Backpack, "boots.black*1 - wood*50 wood*99");
        InventoryStage.Fill(costume, "tee.red*1 - shoes.brown*1");
        return
        [
            .. Enumerable.Range(0, 3).Select(index => new SlotPlace(stage.Pocket, index)),
            .. Enumerable.Range(0, 5).Select(index => new SlotPlace(stage.Backpack, index)),
            .. Enumerable.Range(0, 3).Select(index => new SlotPlace(costume, index, ItemSlots.Clothes + index)),
        ];
    }

    static void HoldsNothingOrAStackThatFits(SlotPlace place)
    {
        if (place.Item is not { } item) return;
        Assert.True(place.Takes(item));
        Assert.InRange(item.Quantity, 1, item.MaximumStack);
    }

    static Dictionary<string, int> Count(SlotPlace[] places) =>
        Kinds.ToDictionary(kind => kind, kind => places.Sum(place => place.Item?.ItemID == kind ? place.Item.Quantity : 0));
}
