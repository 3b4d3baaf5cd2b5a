using Orvane.Game.Common;
using Orvane.Game.Town;
using Quillon.Events;
using Quillon.Inventory.Components;

namespace Quillon.Inventory;

/// <summary>Brings the slot inventories into the town: what is dropped lands on the floor, and what happens is seen and heard.</summary>
public sealed class Storehouse(Widget hintsPlate) : Behaviour
{
    const string MapId = "map.storehouse";
    const float DropDistance = 1.4f;
    const float DropSpread = 0.35f;

    readonly ButtonHints hints = new(hintsPlate);

    StorehouseRules Rules => Runtime.Data.Sheet<StorehouseRules>();

    static TownGameManager Town => TownGameManager.instance;
    static InventoryInputSystem Input => InventoryInputSystem.Instance;

    public static void Build(Node root)
    {
        root.Add(new StorehouseUI(root));
        var plate = InventoryUIManager.Instance.Hud.AddToastPlate().Padded(24, 12).At(Anchor.Bottom, 0, 176).Hidden();
        plate.BlocksTaps = false;
        root.Add(new Storehouse(plate));
    }

    /// <summary>
    /// What the storehouse holds for the player, for the ledger: its slot inventories, what lies on its floor, its coins. The
    /// merchant's shelves are his own: what he restocks is nobody's gain, and only what changes hands moves the player's books.
    /// </summary>
    public static Dictionary<string, long> Holdings()
    {
        Dictionary<string, long> held = [];
        var library = RuntimeLibrary.Current;
        var players = library.All<InventoryData>().Where(inventory => inventory.inventoryType != InventoryData.InventoryType.merchantInventory);
        foreach (var slot in players.SelectMany(inventory => inventory.inventorySlots))
        {
            if (slot.item is { } item) Add($"slot item {item.guid}", slot.amount);
        }
        foreach (var loot in Runtime.Current.Scenes.Root.FindAll<InventoryItemWorldObject>(includeHidden: true)) Add($"slot item {loot.itemData.guid}", loot.Amount);
        foreach (var coin in library.All<MoneyData>()) Add($"coin {coin.guid}", coin.amount);
        return held;

        void Add(string owner, long amount) => held[owner] = held.GetValueOrDefault(owner) + amount;
    }

    public static void AnnounceGain(ItemData item, int amount)
    {
        HintUI.ShowInfo($"{item.title} x{amount}", item.icon);
        Play("PopClose");
        // A player with a window open may be standing on what was picked up.
        InventoryUIController.Instance.UpdateInventory();
    }

    protected override void OnCreate()
    {
        Rules.Dropped.RegisterListener(LayDown);
        Rules.Consumed.RegisterListener(Refresh);
        Rules.Full.RegisterListener(SayFull);
        Rules.Unpaid.RegisterListener(_ => Play("NoSellGold"), this);
        Rules.Crafted.RegisterListener(_ => Play("Make"), this);
        RuntimeLibrary.Current.LoadingFinished.Listen(Restore);
        Input.Changed.Listen(ShowHints);
    }

    protected override void OnFrame() => hintsPlate.IsActive =
        Input.inputType == InventoryInputSystem.InputType.gamepad && Town.MapAt(Town.Player.Position)?.Data.guid == MapId;

    static void Play(string sound) => GameSoundAudioSource.instance.PlayOneShot(sound);

    static void SayFull(InventoryEventData refusal)
    {
        // Taking all is refused once for each stack.
        if (HintUI.instance.Node.FindAll<Label>().Exists(label => label.Text == Words())) return;
        HintUI.ShowInfo(Words(), Sprites.Get("icon/warning"));
        Play("NoSellGold");

        string Words() => $"{refusal.inventory.title}放不下了";
    }

    void ShowHints() => hints.Show([new(PadControl.Confirm, "使用"), new(PadControl.Back, "空出手来")], Input.Icons);

    void Restore()
    {
        InventoryItemWorldObject.Restore(Node);
        // Not at once: the inventories hear that loading has finished after this does.
        After(0, () => new CraftingTray(Rules.Tray).EmptyInto(Rules.Bag));
    }

    void Refresh(InventoryEventData consumed)
    {
        Play("Eat");
        if (!Rules.Stamina.TryGetValue(consumed.item!, out var stamina)) return;
        HintUI.ShowInfo($"体力 +{stamina}", Sprites.Get("icon/stamina"));
        Town.AddHP(stamina);
    }

    /// <summary>Behind the player, who has just walked there, and far enough not to be picked up again at once.</summary>
    void LayDown(InventoryEventData dropped)
    {
        var from = Town.Player.Position;
        var place = from - Character._Instantiate.面向方向 * DropDistance + new Vector2(Scatter(), Scatter());
        if (Runtime.Physics.OverlapPoint(place, Layers.Obstacle).Count > 0) place = from;
        InventoryItemWorldObject.PrefabOf(dropped.item!, dropped.amount, dropped.fragile).CreateAt(Node, place).Get<LootBody>().Toss(1, 2, from);
        Play("PopClose");

        float Scatter() => Dice.Range(-DropSpread, DropSpread);
    }
}
