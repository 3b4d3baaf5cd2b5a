using MemoryPack;

namespace Cobbleton.Stowhold;

/// <summary>An inventory as it is saved. Each array has an entry for every slot; an empty slot has no id.</summary>
[MemoryPackable]
public sealed partial record SerializedInventory(
    InventoryTypes InventoryType, string?[] ContentType, string?[] ContentPath, int[] ContentQuantity, int[] ConsumeQuantity)
{
    /// <summary>None when the bytes are not a whole record.</summary>
    public static SerializedInventory? FromBytes(byte[] bytes)
    {
        try
        {
            return MemoryPackSerializer.Deserialize<SerializedInventory>(bytes) is { } record && record.IsWhole() ? record : null;
        }
        catch (Exception error) when (error is MemoryPackSerializationException or ArgumentException or OverflowException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => MemoryPackSerializer.Serialize(this);

    bool IsWhole() => ContentType is { Length: var slots and > 0 }
        && ContentPath?.Length == slots && ContentQuantity?.Length == slots && ConsumeQuantity?.Length == slots;
}
