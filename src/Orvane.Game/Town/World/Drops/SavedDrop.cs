using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A drop that was still on the ground when the town was saved.</summary>
/// <param name="ConsumeQuantity">A tool's wear, or a young animal's age.</param>
/// <param name="Position">Where it lies, or where it was falling to.</param>
/// <param name="IsFalling">
/// Still in the air: it falls again, so that one saved as it jumped out at the player's feet is not in his bag the moment the town
/// loads. Older saves have no such drops.
/// </param>
public sealed record SavedDrop(string Item, int Amount, int ConsumeQuantity, Vector2 Position, bool IsFalling = false)
{
    // With the inventories, so that one write puts every item either in the bag or on the ground, and never in both.
    const string File = SaveFiles.Inventory;

    public static void SaveAll()
    {
        var drops = Runtime.Current.Scenes.Root.FindAll<DropItem>().Where(drop => drop.Amount > 0);
        var records = drops.Select(drop => new SavedDrop(drop._item.SavedName, drop.Amount, drop._item.ConsumeQuantity, drop.Landing, drop.IsFalling));
        SaveManager.Save(SaveKeys.Drops, records.ToList(), File);
    }

    public static void LoadAll() => SaveManager.LoadOr<List<SavedDrop>>(SaveKeys.Drops, File, []).ForEach(record => record.Restore());

    void Restore()
    {
        if (Amount <= 0 || InventoryItem.Load<InventoryItem>(Item) is not { } item) return;
        DropItem.Lay(item.Restored(quantity: 1, ConsumeQuantity), Math.Min(Amount, InventoryItem.MostUnits), Position, "loading", IsFalling);
    }
}
