/*
 * Starts a headless game holding just the inventory manager and the hint display, and gives tests
 * a short text notation for stacks. Fill writes a row of slots from that notation and Describe
 * reads one back, so an inventory can be set up and compared as a string.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>The player's inventories, empty, with nothing else of the town.</summary>
public class InventoryStage
{
    public InventoryStage() => Game.Start(root =>
    {
        InventoryManager.Build(root);
        HintUI.Build(root);
    });

    public HeadlessGame Game { get; } = new();
    public InventoryManager Manager => InventoryManager._Instantiate;
    public Inventory Pocket => Manager.PocketInventory;
    public Inventory Backpack => Manager.BackpackInventory;

    public static InventoryItem Item(string id) => HeadlessGame.Assets.Content.Data.Get<InventoryItem>(id);

    /// <summary>As "wood*3 - hoe*1", without the empty slots at the end.</summary>
    public static string Describe(Inventory inventory) =>
        string.Join(' ', inventory.Content.Select(item => item is null ? "-" : $"{item.ItemID}*{item.Quantity}")).TrimEnd(' ', '-');

    public static void Fill(Inventory inventory, string stacks)
    {
        // A word's position is its slot index, and a word that is not id*quantity, such as "-",
        // leaves its slot as it was.
        foreach (var (index, stack) in stacks.Split(' ', StringSplitOptions.RemoveEmptyEntries).Index())
        {
            if (stack.Split('*') is [var id, var quantity]) inventory.SetItem(index, Item(id).Copy(int.Parse(quantity, provider: null)));
        }
    }
}
