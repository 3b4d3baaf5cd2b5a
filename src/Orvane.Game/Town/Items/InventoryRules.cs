namespace Orvane.Game.Town;

/// <summary>What the player starts with, and what the backpack offers.</summary>
public sealed class InventoryRules : DataSheet
{
    /// <summary>Hair, eyes, mouth and skin.</summary>
    public required IReadOnlyList<AppearanceItem> DefaultAppearanceInventory { get; init; }

    public required IReadOnlyList<Color> AppearanceColor { get; init; }
    public required IReadOnlyList<DefaultInventoryStruct> DefaultCostumeInventory { get; init; }
    public required IReadOnlyList<DefaultInventoryStruct> DefaultPocketInventory { get; init; }
    public required IReadOnlyList<DefaultInventoryStruct> DefaultBackpackInventory { get; init; }

    /// <summary>The newcomer's gift, with <see cref="AdGold"/>.</summary>
    public required IReadOnlyList<DefaultInventoryStruct> AdBackpackInventory { get; init; }

    public required int AdGold { get; init; }
    public required int PocketSlots { get; init; }

    /// <summary>Rising. The first is the backpack of a new game.</summary>
    public required IReadOnlyList<BackpackSize> BackpackSizes { get; init; }

    /// <summary>What can be made anywhere, from the backpack.</summary>
    public required IReadOnlyList<BaseItem> MakeInventoryItems { get; init; }

    public override string? FindFault() => this switch
    {
        { BackpackSizes: [] } => "the backpack needs a size",
        _ when AppearanceColor.Count != DefaultAppearanceInventory.Count => "each appearance slot needs a colour",
        _ when MakeInventoryItems.FirstOrDefault(item => !item.IsCompound) is { } item => $"'{item}' has no recipe",
        _ => null,
    };

    /// <param name="Index">How many of it.</param>
    public sealed record DefaultInventoryStruct(InventoryItem item, int Index = 1);

    public sealed record BackpackSize(int Slots, int Gold = 0);
}
