using Orvane.Game.Common;
namespace Quillon.Inventory;

// Sorting and refilling: the two operations that lay all the slots out anew.
public sealed partial class InventoryData
{
    /// <summary>Gathers items at the front in order of first appearance, in full stacks. Equipment stays in the slot that it fits.</summary>
    public void SortAutomatically()
    {
        var copy = RuntimeCopy;
        var loose = copy.slots.FindAll(slot => slot.slotID is null);
        var stacks = Merged(loose);
        SplitOversized(stacks, loose.Count);
        var next = new Queue<InventorySlotData>(stacks);
        copy.slots = copy.slots.ConvertAll(slot => slot.slotID is not null ? slot : next.TryDequeue(out var stack) ? stack : new(copy));
    }

    /// <summary>Refills an inventory that has a loot table, if its rule says that it is time.</summary>
    /// <param name="isOpen">Its window is showing already, so nothing may change before the player's eyes.</param>
    public void ApplyRegenerationRule(bool isOpen)
    {
        var copy = RuntimeCopy;
        var isDue = regenerationRule switch
        {
            RegenerationRule.once => !copy.hasBeenGenerated,
            RegenerationRule.whenEmpty => !isOpen && copy.IsInventoryEmpty(),
            _ => !isOpen,
        };
        if (!copy.generateRandomFromLootTable || !isDue) return;
        Ledger.Around("restocking", Storehouse.Holdings, GenerateItemsFromLootTable);
        copy.hasBeenGenerated |= regenerationRule == RegenerationRule.once;
    }

    /// <summary>Replaces the contents by a new roll of the loot table, with more slots than before if it needs them.</summary>
    public void GenerateItemsFromLootTable()
    {
        var copy = RuntimeCopy;
        if (copy.lootTable is null)
        {
            Runtime.Current.Log.Warning("Warning no loot table defined");
            return;
        }
        var former = copy.slots;
        copy.slots = [];
        foreach (var (item, amount, fragile) in copy.lootTable.GenerateNewItems().Where(entry => entry.amount > 0))
        {
            for (var stack = 0; stack < (item.stackable ? 1 : amount); stack++)
            {
                copy.slots.Add(new InventorySlotData(copy));
                AddItem(item, item.stackable ? amount : 1, fragile);
            }
        }
        copy.PadTo(former.Count);
        foreach (var (before, now) in former.Zip(copy.slots)) now.slotID = before.slotID;
    }

    static List<InventorySlotData> Merged(List<InventorySlotData> slots)
    {
        List<InventorySlotData> stacks = [];
        foreach (var slot in slots.Where(slot => slot.item is not null))
        {
            if (slot.item!.stackable && stacks.Find(stack => stack.item == slot.item) is { } first) first.amount += slot.amount;
            else stacks.Add(new InventorySlotData(slot.inventory, slot.item, slot.amount, slot.fragile));
        }
        return stacks;
    }

    /// <summary>When the slots run out, the excess stays in its stack.</summary>
    static void SplitOversized(List<InventorySlotData> stacks, int slotCount)
    {
        foreach (var stack in stacks.FindAll(stack => stack.item is { stackable: true, maxStack: > 0 }))
        {
            var limit = stack.item!.maxStack;
            while (stack.amount > limit && stacks.Count < slotCount)
            {
                var part = Math.Min(limit, stack.amount - limit);
                stack.amount -= part;
                stacks.Add(new InventorySlotData(stack.inventory, stack.item, part, stack.fragile));
            }
        }
    }
}
