namespace Quillon.Inventory;

/// <summary>The pattern for the records of items that lie in the world: each of them keeps an extra copy of it.</summary>
public sealed class WorldItemObjectData : SavedDataObject<WorldItemObjectData.SerializedWorldItem>
{
    /// <summary>Where the player puts such items on walking over them.</summary>
    public required InventoryData pickedUpInto { get; init; }

    public ItemData? item { get; set; }
    public int amount { get; set; }
    public int fragile { get; set; }
    public Vector2 position { get; set; }

    /// <summary>In degrees.</summary>
    public float rotation { get; set; }

    public string itemTitle => item?.title ?? "";

    public static WorldItemObjectData Pattern => Runtime.Current.Data.Get<WorldItemObjectData>("world.item");

    public override SerializedWorldItem GetSerializedData() => new(item?.guid ?? "", amount, fragile, position, rotation);

    public override void SetSerializedData(SerializedWorldItem record) => (item, amount, fragile, position, rotation) =
        (Runtime.Current.Data.Find<ItemData>(record.itemID), record.amount, record.fragile, record.position, record.rotation);

    public sealed record SerializedWorldItem(string itemID, int amount, int fragile, Vector2 position, float rotation);
}
