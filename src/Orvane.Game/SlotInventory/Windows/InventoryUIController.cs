/*
 * Lays out inventories as slot and item widgets borrowed from two pools. BuildInventory registers
 * a window, gives its old widgets back and spawns new ones from the data; UpdateInventory repeats
 * this for the windows that are active. The list of windows ties each root to its inventory, and
 * Carried, set while an item is being moved, lowers the amount shown in the slot it came from.
 * OnCreate has to make the pools before anything is built.
 */
using Orvane.Game.Common;
using Quillon.Inventory.Components;
using static Quillon.Inventory.InventoryData;

namespace Quillon.Inventory;

/// <summary>Shows inventories in windows. A window is never edited: after any change it is laid out again from its inventory.</summary>
public sealed partial class InventoryUIController : Behaviour
{
    const string SlotPool = nameof(SlotPool);
    const string ItemPool = nameof(ItemPool);

    static readonly Func<Widget, Widget> itemSlotPrefab = parent => new InventorySlotIDComponent(parent);
    static readonly Func<Widget, Widget> itemPrefab = parent => new InventoryItemPrefab(parent);

    /// <summary>
    /// Holds one entry for each root, because Register removes the earlier one. Inactive windows
    /// stay listed but are not laid out.
    /// </summary>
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
        // From here on the runtime copy stands in for the argument, so the registered window, the
        // last built inventory and the slots all refer to the same data.
        inventory = inventory.RuntimeCopy;
        HideContextMenu();
        var currentInventoryObject = new InventoryObject(inventory, root);
        // Records compare by their members, so the same inventory in the same root is not
        // registered twice. Without this check every layout would run Setup again, and
        // InventoryGamepadCloseComponent, for one, would call Listen on the abort each time.
        if (GetInventoryObject(root) != currentInventoryObject) Register(currentInventoryObject);
        if (inventory.inventoryType == InventoryType.playerInventory) playerInventory = inventory;
        if (inventory.inventoryType == InventoryType.inventory) genericInventory = inventory;
        // The rule gets isOpen as it was before this build; the flag is set only at the end, so
        // that a first opening can be told from a repeated layout.
        inventory.ApplyRegenerationRule(root.isOpen);
        // Sorting comes before CreateInventory, since the slots are bound to positions in the
        // list.
        if (inventory.inventoryType == InventoryType.merchantInventory) inventory.SortAutomatically();
        if (inventory.inventoryType == InventoryType.equipment) ResetEquipmentInventory(root);
        else ResetInventory(root);
        CreateInventory(currentInventoryObject);
        root.isOpen = true;
    }

    /// <summary>Lays out the open windows of one inventory again, or all of them. While a save is being read, that waits.</summary>
    public void UpdateInventory(InventoryData? inventory = null)
    {
        // Windows are matched by title, not by instance. Without an argument every registered
        // window is taken.
        var windows = inventoryObjects.FindAll(window => inventory is null || window.inventory.title == inventory.title);
        if (windows.Exists(window => !window.inventory.dataReady))
        {
            // One inventory that is not ready holds back the whole request. The later call passes
            // no argument, so it covers all windows, not just those asked for here.
            Run(WaitForInventoryUpdate());
            return;
        }
        // FindAll returned a separate list, so Register may change inventoryObjects during this
        // loop without breaking it.
        foreach (var (shown, root) in windows.Where(window => window.inventoryRoot.IsActiveInTree)) BuildInventory(shown, root);
        UpdateUIResources();
        // Raised after the layout, because InventoryInputSystem answers by searching the new
        // widgets for the one nearest to the old focus.
        Updated.Raise();
    }

    /// <summary>By default from the chest that is open to the player.</summary>
    public void TakeAll(InventoryData? source = null, InventoryData? target = null)
    {
        // Without a taker or a source nothing is moved, but the windows are still laid out again.
        if ((target ?? playerInventory) is { } taker) (source ?? genericInventory)?.GiveAllTo(taker);
        UpdateInventory();
    }

    public InventoryObject? GetInventoryObject(InventoryUIRootComponent root) => inventoryObjects.Find(window => window.inventoryRoot == root);

    public static InventorySlotData GetDataSlot(int index, InventoryData inventory) => inventory.GetSlotData(index);

    /// <summary>Takes the item out of a slot but leaves its amount, for whoever is about to put an item back.</summary>
    public static void ClearDataSlot(int index, InventoryData inventory) => GetDataSlot(index, inventory).item = null;

    public void SetBorderColorToItemRarity(Image border, ItemData? item)
    {
        // An item without a rarity, or no item, leaves the tint alone. CreateInventory therefore
        // sets the default first, or a reused slot could keep its last colour.
        if (coloredBordersBasedOnItemRarity && item?.rarity is { } rarity) border.Tint = rarity.color;
    }

    public void SetBorderColorToDefault(Image border)
    {
        if (coloredBordersBasedOnItemRarity) border.Tint = defaultItemSlotBorderColor;
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        DataReady();
    }

    /// <summary>
    /// Spawn and Despawn look pools up by name and throw for an unknown one, so both pools must
    /// exist before the first BuildInventory.
    /// </summary>
    void DataReady()
    {
        Pooling.CreatePool(SlotPool, itemSlotPrefab);
        Pooling.CreatePool(ItemPool, itemPrefab);
        BuildUIResources();
    }

    void Register(InventoryObject window)
    {
        var (inventory, root) = window;
        // A root shows one inventory at a time; dropping the old entry keeps GetInventoryObject
        // from finding it.
        inventoryObjects.RemoveAll(other => other.inventoryRoot == root);
        inventoryObjects.Add(window);
        foreach (var component in root.FindAll<IInventoryComponent>(includeHidden: true)) component.Setup(inventory, root);
    }

    IEnumerable<Wait> WaitForInventoryUpdate()
    {
        // Waits for every registered window, even those outside the request that started the wait.
        yield return Wait.Until(() => inventoryObjects.TrueForAll(window => window.inventory.dataReady));
        UpdateInventory();
    }

    // Equipment slots belong to their window, so only the items go.
    static void ResetEquipmentInventory(InventoryUIRootComponent root) =>
        root.inventoryGrid.Items.ForEach(item => Pooling.Despawn(ItemPool, item));

    /// <summary>
    /// Items go back first, as they sit inside the slots and would otherwise be shelved along with
    /// them.
    /// </summary>
    static void ResetInventory(InventoryUIRootComponent root)
    {
        ResetEquipmentInventory(root);
        root.inventoryGrid.Slots.ForEach(slot => Pooling.Despawn(SlotPool, slot));
    }

    void CreateInventory(InventoryObject window)
    {
        var (inventory, root) = window;
        var fixedSlots = root.inventoryGrid.Slots;
        // A negative maxSlots means no limit. The index is the place in the data, and hidden slots
        // use it up too: with maxSlots 20 and 2 hidden among the first 20, 18 are shown.
        foreach (var (index, data) in inventory.inventorySlots.Take(root.maxSlots < 0 ? int.MaxValue : root.maxSlots).Index())
        {
            if (data.hidden) continue;
            // Equipment looks for the window's own slot with the same title, the last one if
            // several match, and skips the entry if there is none. Other inventories take a slot
            // from the pool.
            var slot = inventory.inventoryType == InventoryType.equipment
                ? fixedSlots.FindLast(candidate => candidate.slotID?.title == data.slotID?.title)
                : Pooling.Spawn<InventorySlotIDComponent>(SlotPool, root.inventoryGrid);
            if (slot is null) continue;
            // Carried units still count in the data, so they are subtracted here: 4 carried from a
            // stack of 10 leave 6 shown, and all 10 carried leave the slot looking empty.
            var shown = data.amount - (Carried?.Held is { } held && held.Inventory == inventory && held.SlotIndex == index ? held.Amount : 0);
            var item = shown > 0 ? data.item : null;
            slot.Bind(inventory, root, index);
            SetBorderColorToDefault(slot.Border);
            SetBorderColorToItemRarity(slot.Border, item);
            if (item is not null) CreateUIItem(slot, new Handful(inventory, index, item, shown));
        }
    }

    static void CreateUIItem(InventorySlotIDComponent slot, Handful contents) =>
        Pooling.Spawn<InventoryItemPrefab>(ItemPool, slot.Holder).Setup(contents, slot.inventoryRoot);

    static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    public sealed record InventoryObject(InventoryData inventory, InventoryUIRootComponent inventoryRoot);
}
