using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Testing;

/// <summary>Prepared inventories, and what a player does on the inventory screen.</summary>
public static class BackpackSteps
{
    static DataLibrary Data => HeadlessGame.Assets.Content.Data;

    extension(HeadlessGame game)
    {
        /// <summary>Saves a backpack of the first size with these stacks, slot by slot.</summary>
        public HeadlessGame WithBackpack(params (string Item, int Quantity)[] stacks) =>
            game.WithInventory(nameof(InventoryManager.BackpackInventory), Data.Sheet<InventoryRules>().BackpackSizes[0].Slots, stacks);

        /// <summary>Saves a pocket with these stacks in place of the starting tools.</summary>
        public HeadlessGame WithPocket(params (string Item, int Quantity)[] stacks) =>
            game.WithInventory(nameof(InventoryManager.PocketInventory), Data.Sheet<InventoryRules>().PocketSlots, stacks);

        HeadlessGame WithInventory(string name, int slots, (string Item, int Quantity)[] stacks)
        {
            var record = new SerializedInventory(InventoryTypes.Main, new string?[slots], new string?[slots], new int[slots], new int[slots]);
            foreach (var (index, (id, quantity)) in stacks.Index())
            {
                var item = Data.Get<InventoryItem>(id);
                (record.ContentType[index], record.ContentPath[index]) = (item.ItemID, item.ItemPath);
                (record.ContentQuantity[index], record.ConsumeQuantity[index]) = (quantity, item.ConsumeQuantity);
            }
            return game.WithSaved(name, record.ToBytes(), SaveFiles.Inventory);
        }
    }

    extension(TourPlayer player)
    {
        /// <summary>The middle of a slot on the open inventory screen.</summary>
        public Vector2 PointOf(Inventory inventory, int index) => player.Reach(
            () => player.Game.Root.FindAll<InventoryUIDisplay_ItemSlot>()
                .Where(slot => slot.Place.Inventory == inventory && slot.Place.Index == index),
            $"slot {index} of {inventory.Name}").VisibleRect.Centre;

        public TourPlayer DragStack(Inventory from, int fromIndex, Inventory to, int toIndex) =>
            player.Drag(player.PointOf(from, fromIndex), player.PointOf(to, toIndex));
    }
}
