using Orvane.Game.Common;
namespace Quillon.Inventory;

/// <summary>
/// Holds the ingredients of a batch until their step is made. It is an inventory like any other and is saved with the rest,
/// so a game that is closed in the middle of a batch loses nothing.
/// </summary>
/// <param name="tray">Needs as many slots as the inventory that it is filled from.</param>
public sealed class CraftingTray(InventoryData tray)
{
    public void Fill(InventoryData from, BlueprintData blueprint, int steps)
    {
        foreach (var (ingredient, amount) in blueprint.blueprintItems)
        {
            var needed = amount * steps;
            foreach (var slot in from.RuntimeCopy.inventorySlots.Where(slot => slot.item?.title == ingredient.title))
            {
                var taken = Math.Min(needed, slot.amount);
                if (taken == 0 || !tray.AddToEmptySlot(slot.item!, taken, slot.fragile)) break;
                slot.RemoveAmount(taken, raiseEvents: true);
                needed -= taken;
            }
        }
    }

    /// <summary>Makes one step, if all that it makes finds room.</summary>
    public bool TryMake(BlueprintData blueprint, InventoryData into)
    {
        var room = into.RuntimeCopy.inventorySlots.Sum(slot => (long)(slot.item is null ? int.MaxValue : slot.RoomFor(blueprint.generatedItem)));
        if (room < blueprint.generationItemCount || blueprint.StepsPaidBy(tray) == 0) return false;
        var isMade = false;
        Ledger.Around("crafting", Storehouse.Holdings, () =>
        {
            foreach (var (ingredient, amount) in blueprint.blueprintItems) tray.RemoveItem(ingredient, amount);
            isMade = into.AddItem(blueprint.generatedItem, blueprint.generationItemCount, ItemData.Unworn);
        });
        return isMade;
    }

    /// <summary>Gives back what is left. What finds no room is dropped.</summary>
    public void EmptyInto(InventoryData owner)
    {
        tray.GiveAllTo(owner);
        foreach (var (index, slot) in tray.RuntimeCopy.inventorySlots.Index()) tray.DropFromSlotIndex(index, slot.amount);
    }
}
