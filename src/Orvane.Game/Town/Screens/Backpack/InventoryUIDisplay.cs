/*
 * Builds the inventory screen over the costume, backpack and pocket inventories, and keeps its
 * slots, gold, heading and info box in step with them. A tap on a slot goes through
 * ShowItemInfoBox to Select, which holds the one chosen slot that SellSelect later reads.
 * Inventory and gold events lead to RefreshDisplayItem, which redraws from the inventories, so
 * code that changes a stack needs no drawing of its own. Selling and enlarging ask first and act
 * in the callback. Opening empties the hand through EquipmentUIDisplay and closing fills it again,
 * so the two must stay paired.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The inventory screen: what the player wears, the backpack and the pocket.</summary>
public sealed partial class InventoryUIDisplay : TownPanel
{
    const int Columns = 9;
    const float Gap = 4;
    /// <summary>
    /// Upper bound of ScrapPrice, which multiplies as long so that a big stack cannot overflow, and
    /// clamps before the cast back to int. Three items at 15 give 45 / 2 = 22; one item at 1 gives
    /// 0, which is raised to 1.
    /// </summary>
    const int MostScrapGold = 999_999_999;

    readonly Inventory _BackpackInventory = InventoryManager._Instantiate.BackpackInventory;
    readonly Inventory _PocketInventory = InventoryManager._Instantiate.PocketInventory;
    readonly Inventory _CostumeInventory = InventoryManager._Instantiate.CostumeInventory;
    readonly List<InventoryUIDisplay_ItemSlot> slots = [];
    readonly Image mirror;
    readonly ItemInfoBox ItemInfoBoxRectTransform;
    readonly Label backpackHeading;
    readonly Label goldText;
    readonly Button UpButton;

    InventoryUIDisplay_ItemSlot? SelectItemSlot;

    // The hand is emptied while the screen is open, so that what it held can be moved.
    int EquipmentIndex = PlayerHandItem.NoSlot;

    public InventoryUIDisplay(Node parent) : base(parent, "背包")
    {
        Frame.Wide(1044).AsColumn(gap: 8);
        var looks = Frame.Row(gap: 20);
        mirror = looks.AddSlot().Sized(164, 184);
        AddCostume(looks);

        var heading = Frame.Row(gap: 24).Tall(76);
        backpackHeading = heading.AddText("", Theme.Strong, Anchor.Left).FillWidth();
        goldText = heading.AddText("", Theme.Strong);
        UpButton = heading.AddButton("扩容").Sized(160, 76).OnClick(UpBackpackInventory);
        // Makes slots for the last size in the list, not for the present capacity. Those past the
        // capacity draw themselves locked, so an enlargement needs no new widgets.
        AddSlots(_BackpackInventory, Rules.BackpackSizes[^1].Slots, Columns);

        Frame.AddText("口袋", Theme.Strong, Anchor.Left).Tall(52);
        AddSlots(_PocketInventory, Rules.PocketSlots, Rules.PocketSlots);

        ItemInfoBoxRectTransform = new ItemInfoBox(new Widget(Frame).Padded(new Insets(0, 8, 0, 0))).FillWidth();
        ItemInfoBoxRectTransform.SellButton.OnClick(SellSelect);
        MoveItemImage = Backdrop.AddIcon(side: 120).Floating().Hidden();
    }

    public static InventoryUIDisplay instance => Live.Get<InventoryUIDisplay>();

    protected override bool PausesClock => true;
    protected override float TapDelay => 0.1f;

    InventoryRules Rules => Runtime.Data.Sheet<InventoryRules>();
    /// <summary>
    /// Takes the first size above the capacity, so the sizes must be listed in ascending order.
    /// With 10, 20 and 30 listed and a capacity of 10, it gives 20.
    /// </summary>
    InventoryRules.BackpackSize? NextSize => Rules.BackpackSizes.FirstOrDefault(size => size.Slots > _BackpackInventory.Capacity);

    /// <summary>Half of what a shop pays, but never nothing.</summary>
    public static int ScrapPrice(InventoryItem stack) => (int)Math.Clamp((long)stack.SellGold * stack.Quantity / 2, 1, MostScrapGold);

    /// <summary>Chooses the slot's stack, or lets go of it if it was chosen already.</summary>
    public void ShowItemInfoBox(InventoryUIDisplay_ItemSlot slot)
    {
        if (slot.Place.Item is not null) PlayClick();
        Select(slot == SelectItemSlot ? null : slot);
    }

    public void SellSelect()
    {
        if (SelectItemSlot?.Place is not { Item: { } item } place) return;
        PlayClick();
        // Fixed before the question is asked, so the gold paid is the sum the player agreed to.
        var (quantity, gold) = (item.Quantity, ScrapPrice(item));
        ConfirmUI.Instance.Ask($"半价回收：{item.ItemName} x{quantity} 价格：{PriceLabel.InGold(gold)}", () =>
        {
            // The slot may have changed while the question was open; if it holds something else by
            // now, nothing is sold.
            if (place.Item != item) return;
            Ledger.EnterUnits(Ledger.Selling, item.ItemID, -Math.Min(quantity, item.Quantity));
            // Gold is paid only if the removal succeeds.
            if (place.Inventory.RemoveItem(place.Index, quantity)) WorldManager.Current.AddGold(gold, Ledger.Selling);
            Select(null);
        });
    }

    public void UpBackpackInventory()
    {
        PlayClick();
        if (NextSize is not { } next) return;
        var question = $"扩容背包：{_BackpackInventory.Capacity} => {next.Slots} ，价格：{PriceLabel.InGold(next.Gold)}";
        // The callback keeps the size that was shown, so price and slot count match the question.
        ConfirmUI.Instance.Ask(question, () => Enlarge(next));
    }

    public void RefreshDisplayItem()
    {
        // Events that arrive while the screen is closed are dropped; OnOpening makes up for them
        // with a full refresh.
        if (!IsOpen) return;
        foreach (var slot in slots) slot.Refresh();
        // Must follow the loop, since Refresh draws the dragged stack in full again.
        MoveItemSlot?.ShowLifted();
        goldText.Text = PriceLabel.InGold(WorldManager.Current.Gold);
        backpackHeading.Text = $"背包 {_BackpackInventory.NumberOfFilledSlots}/{_BackpackInventory.Capacity}";
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        ListenWhileEnabled(InventoryBus.Current.InventoryEvents, RefreshDisplayItem);
        ListenWhileEnabled(GameEvents.Current.OnGoldEvent, RefreshDisplayItem);
    }

    protected override void OnStart() => new FigureView(mirror, Character._Instantiate._CharacterSkinManagerReplisome).Fill();

    protected override void OnOpening()
    {
        // In the middle of an action PutAway leaves the item in hand but still returns its slot.
        // TakeOut then finds that slot in hand already and does nothing.
        EquipmentIndex = EquipmentUIDisplay.instance.PutAway();
        // Set only on opening. That is enough, because a successful enlargement closes the screen.
        UpButton.IsActive = NextSize is not null;
        Select(null);
        RefreshDisplayItem();
    }

    protected override void OnClosed()
    {
        // Ends a drag that is still under way with the handler that a normal release uses. It
        // comes before TakeOut, so that the hand takes what the pocket slot holds after the drag.
        if (MoveItemSlot is { } dragged) MoveItemUp(dragged);
        EquipmentUIDisplay.instance.TakeOut(EquipmentIndex);
    }

    void AddSlots(Inventory inventory, int count, int columns)
    {
        const float Side = InventoryUIDisplay_ItemSlot.Side;
        var grid = new Widget(Frame, inventory.Name).AsGrid(Side, Side, Gap, columns);
        for (var index = 0; index < count; index++) slots.Add(new(grid.At(Anchor.Left), this, new SlotPlace(inventory, index)));
    }

    /// <summary>Only the kinds of thing that can be had get a slot.</summary>
    void AddCostume(Widget row)
    {
        var worn = new Widget(row, _CostumeInventory.Name).AsRow(gap: 8, Anchor.Left).FillWidth();
        string[] captions = ["上衣", "裤子", "鞋子", "手部", "脸部", "帽子", "宠物"];
        // The index picks the inventory slot, the ItemSlots value counted from Clothes, and the
        // caption, so these three orders must agree.
        for (var index = 0; index < InventoryManager.CostumeSlots; index++)
        {
            var place = new SlotPlace(_CostumeInventory, index, ItemSlots.Clothes + index);
            // The first item of this kind lends its icon to the empty slot. A kind without items
            // is skipped, yet the index moves on, so later slots keep their own caption and place.
            if (Runtime.Data.All<InventoryItem>().FirstOrDefault(item => item.ItemSlot == place._ItemSlot) is not { } example) continue;
            var column = worn.Column(gap: 4);
            slots.Add(new(column, this, place, example.Icon));
            column.AddText(captions[index], Theme.Note);
        }
        row.AddButton("制作", ButtonLook.Plain, "icon/craft").Wide(196).OnClick(() => _InventoryUIManager.MakeItem());
    }

    /// <summary>
    /// An empty slot counts as no choice, so tapping one lets go of the current stack.
    /// </summary>
    void Select(InventoryUIDisplay_ItemSlot? slot)
    {
        SelectItemSlot = slot?.Place.Item is null ? null : slot;
        foreach (var each in slots) each.IsHighlighted = each == SelectItemSlot;
        ItemInfoBoxRectTransform.Show(SelectItemSlot?.Place.Item);
    }

    void Enlarge(InventoryRules.BackpackSize size)
    {
        // Payment comes first: if the gold falls short, the backpack keeps its size and the screen
        // stays open.
        if (!WorldManager.Current.TryRemoveGold(size.Gold, "a larger backpack"))
        {
            HintUI.ShowInfo("金币不足，无法扩容！");
            return;
        }
        _BackpackInventory.ResizeArray(size.Slots);
        HintUI.ShowInfo("背包已扩容！");
        CloseUI();
    }
}
