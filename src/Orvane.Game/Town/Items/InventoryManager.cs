using Orvane.Game.Common;
using Quillon.Inventory;

namespace Orvane.Game.Town;

/// <summary>Owns the player's four inventories. The rest of the town gives, takes and counts through it.</summary>
public sealed class InventoryManager : Behaviour
{
    public const int CostumeSlots = ItemSlots.Animal - ItemSlots.Clothes + 1;

    const int FrameRate = 90;

    readonly InventoryRules rules;

    InventoryManager(Node node)
    {
        rules = Runtime.Data.Sheet<InventoryRules>();
        AppearanceColor = [.. rules.AppearanceColor];
        AppearanceInventory = Create(nameof(AppearanceInventory), rules.DefaultAppearanceInventory.Count);
        CostumeInventory = Create(nameof(CostumeInventory), CostumeSlots);
        PocketInventory = Create(nameof(PocketInventory), rules.PocketSlots);
        BackpackInventory = Create(nameof(BackpackInventory), rules.BackpackSizes[0].Slots);

        Inventory Create(string name, int capacity) => node.Child(name).Add(new Inventory(capacity));
    }

    public static InventoryManager _Instantiate => Live.Get<InventoryManager>();

    /// <summary>Hair, eyes, mouth and skin.</summary>
    public Inventory AppearanceInventory { get; }

    /// <summary>The colour chosen for each appearance slot.</summary>
    public Color[] AppearanceColor { get; }

    public Inventory CostumeInventory { get; }
    public Inventory PocketInventory { get; }
    public Inventory BackpackInventory { get; }

    /// <summary>The chosen slot of the older pocket bar, which only the sandbox has.</summary>
    public int InteractionIndex { get; set; } = PlayerHandItem.NoSlot;

    /// <summary>Has whatever shows the player put on the appearance inventory again, in its colours.</summary>
    public Signal AppearanceChanged { get; } = new();

    /// <summary>Has whatever shows the player put on the costume inventory again.</summary>
    public Signal CostumeChanged { get; } = new();

    public static InventoryManager Build(Node parent)
    {
        var node = parent.Child("Inventories");
        return node.Add(new InventoryManager(node));
    }

    /// <summary>In the pocket and the backpack together.</summary>
    public int GetItemQuantity(InventoryItem item) => PocketInventory.GetQuantity(item.ItemID) + BackpackInventory.GetQuantity(item.ItemID);

    /// <summary>How many more of it the pocket and the backpack take together.</summary>
    public int RoomFor(InventoryItem item) => PocketInventory.RoomFor(item) + BackpackInventory.RoomFor(item);

    /// <summary>Stores the whole amount and says so in a hint, or stores nothing.</summary>
    /// <param name="OnAddPocket">Fills the pocket first, as happens anyway when it already holds some.</param>
    public bool TryAddItems(InventoryItem item, int amount, bool OnAddPocket = false)
    {
        if (amount < 1 || RoomFor(item) < amount) return false;
        var isForPocket = OnAddPocket || PocketInventory.GetQuantity(item.ItemID) > 0;
        var (first, second) = isForPocket ? (PocketInventory, BackpackInventory) : (BackpackInventory, PocketInventory);
        second.Store(item, amount - first.Store(item, amount));
        HintUI.ShowInfo($"{item.ItemName} x{amount}", item.Icon);
        return true;
    }

    public void AddItems(InventoryItem item, int amount) => TryAddItems(item, amount);

    /// <summary>Stores units in the slot inventories instead: the pocket first, and in the backpack what that leaves over.</summary>
    /// <param name="rest">The units that found no room in either.</param>
    public static bool 尝试添加物品(ItemData item, int Amount, int Fragile, out int rest)
    {
        rest = Amount;
        return (OrvaneCore.GetInventoryData("玩家口袋", out var pocket) && pocket.AddItem(item, ref rest, ref Fragile))
            || (OrvaneCore.GetInventoryData("玩家背包", out var backpack) && backpack.AddItem(item, ref rest, ref Fragile));
    }

    /// <summary>Takes the whole amount, from the pocket first, or takes nothing.</summary>
    public bool TryRemoveItems(InventoryItem item, int amount)
    {
        if (amount < 0 || GetItemQuantity(item) < amount) return false;
        var fromPocket = Math.Min(amount, PocketInventory.GetQuantity(item.ItemID));
        if (fromPocket > 0) PocketInventory.RemoveItemByID(item.ItemID, fromPocket);
        if (amount > fromPocket) BackpackInventory.RemoveItemByID(item.ItemID, amount - fromPocket);
        return true;
    }

    /// <summary>
    /// Takes the materials and stores the item, which may use the room that they leave, or does neither. Should the item not fit
    /// even then, the pocket and the backpack are put back slot for slot, wear and all.
    /// </summary>
    public bool TryExchange(IReadOnlyCollection<(InventoryItem Item, int Amount)> materials, InventoryItem item, int amount)
    {
        if (materials.Any(material => GetItemQuantity(material.Item) < material.Amount)) return false;
        var (pocket, backpack) = (PocketInventory.GetSaveInventory(), BackpackInventory.GetSaveInventory());
        foreach (var (material, each) in materials) TryRemoveItems(material, each);
        if (TryAddItems(item, amount)) return true;
        PocketInventory.LoadSavedInventory(pocket);
        BackpackInventory.LoadSavedInventory(backpack);
        return false;
    }

    public void RefreshInventory()
    {
        AppearanceChanged.Raise();
        CostumeChanged.Raise();
    }

    /// <summary>Hands over the newcomer's gift. What finds no room falls at the player's feet.</summary>
    public void Ad()
    {
        foreach (var (item, amount) in rules.AdBackpackInventory)
        {
            Ledger.EnterUnits("the newcomer's gift", item.ItemID, amount);
            var (left, feet) = (amount - BackpackInventory.Store(item, amount), TownGameManager.instance.Player.Position);
            if (left > 0) DropItem.Drop(item, left, feet, feet, cause: null);
        }
        WorldManager.Current.AddGold(rules.AdGold, "the newcomer's gift");
    }

    public void Save()
    {
        SaveManager.Save(nameof(AppearanceColor), AppearanceColor, SaveFiles.Inventory);
        foreach (var inventory in (Inventory[])[AppearanceInventory, CostumeInventory, PocketInventory, BackpackInventory])
        {
            inventory.SaveTo(SaveFiles.Inventory);
        }
    }

    /// <summary>Whatever the save lacks is as in a new game.</summary>
    public void Load()
    {
        var colours = SaveManager.LoadOr<Color[]>(nameof(AppearanceColor), SaveFiles.Inventory, []);
        Array.Copy(colours, AppearanceColor, Math.Min(colours.Length, AppearanceColor.Length));
        var sizes = rules.BackpackSizes.Select(size => size.Slots).ToList();
        List<(Inventory From, InventoryItem Stack)> outOfReach = [];
        Load(AppearanceInventory, rules.DefaultAppearanceInventory.Select(item => new InventoryRules.DefaultInventoryStruct(item)));
        Load(CostumeInventory, rules.DefaultCostumeInventory);
        Load(PocketInventory, rules.DefaultPocketInventory);
        Load(BackpackInventory, rules.DefaultBackpackInventory, (sizes.Min(), sizes.Max()));
        foreach (var (from, stack) in outOfReach) Keep(from, stack);

        // The screens show each of these slots and no more: only the backpack grows, within its sizes.
        void Load(Inventory inventory, IEnumerable<InventoryRules.DefaultInventoryStruct> defaults, (int, int)? slots = null)
        {
            List<InventoryItem> beyond = [];
            var isLoaded = inventory.LoadFrom(SaveFiles.Inventory, slots ?? (inventory.Capacity, inventory.Capacity), beyond);
            outOfReach.AddRange(beyond.Select(stack => (inventory, stack)));
            if (isLoaded) return;
            foreach (var (item, amount) in defaults) inventory.AddItem(item, amount);
        }
    }

    /// <summary>
    /// A stack that a save put beyond the last slot: the pocket and the backpack keep their own in a free slot, the backpack takes
    /// the rest, and what even that has no room for lies at the player's feet.
    /// </summary>
    void Keep(Inventory from, InventoryItem stack)
    {
        var left = stack.Quantity;
        if (from == PocketInventory) left -= PocketInventory.Store(stack, left);
        left -= BackpackInventory.Store(stack, left);
        if (left > 0) DropItem.Lay(stack.Copy(left), left, TownGameManager.instance.Player.Position, "loading");
        Log.Info($"{stack.Quantity} '{stack.ItemID}' from beyond the last slot of {from.Name} are kept, {left} of them on the ground.");
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(InventoryBus.Current.InventoryEvents, OnCbEvent);
    }

    protected override void OnStart() => Runtime.Device.TargetFrameRate = FrameRate;

    void OnCbEvent(CbInventoryEvent news)
    {
        if (news.TargetInventoryName == AppearanceInventory.Name) AppearanceChanged.Raise();
        if (news.TargetInventoryName == CostumeInventory.Name) CostumeChanged.Raise();
    }
}
