using Orvane.Game.Common;
using Quillon.Inventory.Components;
using static Quillon.Inventory.InventoryData;

namespace Quillon.Inventory;

/// <summary>Shows inventories in windows. A window is never edited: after any change it is laid out again from its inventory.</summary>
public sealed partial class InventoryUIController : Behaviour
{
    const string SlotPool = nameof(SlotPool);
    const string ItemPool = nameof(ItemPool);

    readonly List<InventoryObject> inventoryObjects = [];

    public static InventoryUIController Instance => Live.Get<InventoryUIController>();

    public bool coloredBordersBasedOnItemRarity { get; init; } = true;
    public Color defaultItemSlotBorderColor { get; init; } = Color.Clear;

    /// <summary>The last of each kind that was built.</summary>
    public InventoryData? playerInventory { get; private set; }

    /// <inheritdoc cref="playerInventory"/>
    public InventoryData? genericInventory { get; private set; }

    /// <summary>The open windows have been laid out again.</summary>
    public Signal Updated { get; } = new();

    static InventoryUIPooling Pooling => InventoryUIPooling.Instance;

    public void BuildInventory(InventoryData inventory, InventoryUIRootComponent root)
    {
        inventory = inventory.RuntimeCopy;
        HideContextMenu();
        if (GetInventoryObject(root)?.inventory != inventory)
        {
            inventoryObjects.RemoveAll(window => window.inventoryRoot == root);
            inventoryObjects.Add(new InventoryObject(inventory, root));
            foreach (var component in root.FindAll<IInventoryComponent>(includeHidden: true)) component.Setup(inventory, root);
        }
        if (inventory.inventoryType == InventoryType.playerInventory) playerInventory = inventory;
        if (inventory.inventoryType == InventoryType.inventory) genericInventory = inventory;
        inventory.ApplyRegenerationRule(root.isOpen);
        if (inventory.inventoryType == InventoryType.merchantInventory) inventory.SortAutomatically();
        ResetInventory(root);
        CreateInventory(inventory, root);
        root.isOpen = true;
    }

    /// <summary>Lays out the open windows of one inventory again, or all of them. While a save is being read, that waits.</summary>
    public void UpdateInventory(InventoryData? inventory = null)
    {
        var windows = inventoryObjects.FindAll(window => inventory is null || window.inventory.title == inventory.title);
        if (windows.Exists(window => !window.inventory.dataReady))
        {
            Run(WaitForInventoryUpdate());
            return;
        }
        foreach (var (shown, root) in windows.Where(window => window.inventoryRoot.IsActiveInTree)) BuildInventory(shown, root);
        UpdateUIResources();
        Updated.Raise();
    }

    /// <summary>By default from the chest that is open to the player.</summary>
    public void TakeAll(InventoryData? source = null, InventoryData? target = null)
    {
        if ((target ?? playerInventory) is { } taker) (source ?? genericInventory)?.GiveAllTo(taker);
        UpdateInventory();
    }

    public InventoryObject? GetInventoryObject(InventoryUIRootComponent root) => inventoryObjects.Find(window => window.inventoryRoot == root);

    protected override void OnCreate()
    {
        Live.Register(this);
        Pooling.CreatePool(SlotPool, shelf => new InventorySlotIDComponent(shelf));
        Pooling.CreatePool(ItemPool, shelf => new InventoryItemPrefab(shelf));
    }

    IEnumerable<Wait> WaitForInventoryUpdate()
    {
        yield return Wait.Until(() => inventoryObjects.TrueForAll(window => window.inventory.dataReady));
        UpdateInventory();
    }

    // Equipment slots belong to their window, so the pool passes them over.
    static void ResetInventory(InventoryUIRootComponent root)
    {
        foreach (var item in root.inventoryGrid.FindAll<InventoryItemPrefab>(includeHidden: true)) Pooling.Despawn(ItemPool, item);
        foreach (var slot in root.inventoryGrid.FindAll<InventorySlotIDComponent>(includeHidden: true)) Pooling.Despawn(SlotPool, slot);
    }

    void CreateInventory(InventoryData inventory, InventoryUIRootComponent root)
    {
        var fixedSlots = root.inventoryGrid.FindAll<InventorySlotIDComponent>(includeHidden: true);
        foreach (var (index, data) in inventory.inventorySlots.Take(root.maxSlots < 0 ? int.MaxValue : root.maxSlots).Index())
        {
            if (data.hidden) continue;
            var slot = inventory.inventoryType == InventoryType.equipment
                ? fixedSlots.FindLast(candidate => candidate.slotID?.title == data.slotID?.title)
                : Pooling.Spawn<InventorySlotIDComponent>(SlotPool, root.inventoryGrid);
            if (slot is null) continue;
            var shown = data.amount - (Carried?.Held is { } held && held.Inventory == inventory && held.SlotIndex == index ? held.Amount : 0);
            var item = shown > 0 ? data.item : null;
            slot.Bind(inventory, root, index, (coloredBordersBasedOnItemRarity ? item?.rarity?.color : null) ?? defaultItemSlotBorderColor);
            if (item is not null) CreateUIItem(slot, new Handful(inventory, index, item, shown));
        }
    }

    static void CreateUIItem(InventorySlotIDComponent slot, Handful contents) =>
        Pooling.Spawn<InventoryItemPrefab>(ItemPool, slot.Holder).Setup(contents, slot.inventoryRoot);

    static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    public sealed record InventoryObject(InventoryData inventory, InventoryUIRootComponent inventoryRoot);
}
