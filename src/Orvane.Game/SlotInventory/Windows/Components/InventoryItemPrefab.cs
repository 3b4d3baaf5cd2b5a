using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>
/// What a slot holds, or what has been lifted out of one. The primary button drags one unit and the secondary the whole stack;
/// a finger gets the second by resting before it moves.
/// </summary>
public sealed partial class InventoryItemPrefab : Widget, IPoolObject
{
    public const float IconSide = 96;

    const float LongPressSeconds = 0.4f;

    readonly Image icon, product;
    readonly Label lblStack;
    readonly WearBar wear;
    int amount = 1;
    Routine? resting;

    public InventoryItemPrefab(Widget parent) : base(parent)
    {
        icon = this.Sized(InventorySlotIDComponent.Side).AddIcon(side: IconSide);
        product = this.AddIcon(side: 60).At(Anchor.BottomRight, 8, 8);
        wear = new WearBar(this, IconSide).At(Anchor.Bottom, 0, 14);
        lblStack = this.AddText("", Theme.OverWorld with { Size = 40 }).At(Anchor.BottomRight, 12, 2);
        Add(new InventoryItemSelectable(this));
        Add(new InventoryItemPrefabDescription(this));
        Add(new InventoryItemPrefabContextMenu(this));
        PointerDown.Listen(Press);
        PointerUp.Listen(_ => resting?.Stop());
        DragBegan.Listen(_ => SelectItem(IsSecondaryPress));
        Dragged.Listen(pointer => Follow(Canvas.ToPosition(pointer.Position)));
        DragEnded.Listen(pointer => EndDrag(Ui.TopAt(pointer.Position)?.FindAbove<InventorySlotIDComponent>()));
    }

    /// <summary>The units that this object shows.</summary>
    public Handful Held { get; private set; } = null!;

    public ItemData itemData => Held.Item;
    public InventoryUIRootComponent inventoryRoot { get; private set; } = null!;

    /// <summary>The latest press was with the secondary button, or with a finger that rested.</summary>
    public bool IsSecondaryPress { get; private set; }

    /// <summary>Only the player's own things can be consumed or dropped.</summary>
    public bool IsOwned => Held.Inventory.inventoryType == InventoryData.InventoryType.playerInventory;

    static InventoryUIController Controller => InventoryUIController.Instance;

    public void Setup(Handful held, InventoryUIRootComponent root)
    {
        var item = held.Item;
        (Held, inventoryRoot, Name, icon.Sprite) = (held, root, item.title, item.icon);
        product.Sprite = (item as BlueprintData)?.generatedItem.icon;
        lblStack.Text = item.stackable ? $"{held.Amount}" : "";
        wear.IsActive = item.FullWear > 0;
        if (wear.IsActive) wear.Show((float)held.Inventory.GetSlotData(held.SlotIndex).fragile / item.maxFraG, item.fragileColor);
    }

    public void OnDespawn() => icon.Sprite = null;

    void Press(UiPointer pointer)
    {
        IsSecondaryPress = pointer.Button == PointerButton.Secondary;
        if (pointer.Id != InputState.Mouse) resting = After(LongPressSeconds, () => IsSecondaryPress = true);
    }
}
