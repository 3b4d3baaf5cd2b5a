using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>A piece of clothing. Its kind says where it is worn.</summary>
public class InventoryItemDataCostume : ItemData
{
    /// <summary>It covers what is worn in the slots listed.</summary>
    public bool HideaCostume { get; init; }

    public IReadOnlyList<SlotIDData> HideaCostumeSlot { get; init; } = [];
    public AnimatorController? Costume_AnimatorController { get; init; }
}

public sealed class ItemData服饰上衣 : InventoryItemDataCostume;

public sealed class ItemData服饰下身 : InventoryItemDataCostume;

public sealed class ItemData服饰眼镜 : InventoryItemDataCostume;

public sealed class ItemData服饰裙子 : InventoryItemDataCostume;

public sealed class ItemData服饰鞋子 : InventoryItemDataCostume;

public sealed class ItemData服饰饰品 : InventoryItemDataCostume;
