namespace Quillon.Inventory.Components;

/// <summary>The window of one inventory: a heading over its slots.</summary>
public sealed class InventoryUIRootComponent : Widget
{
    public const int Columns = 7;
    public const float Width = Columns * InventorySlotIDComponent.Side;

    const float HeadingHeight = 80;

    public InventoryUIRootComponent(Widget parent, string name) : base(parent, name)
    {
        this.Wide(Width).AsColumn();
        Heading = this.Row(gap: 16, Anchor.Left).FillWidth(4, 4).Tall(HeadingHeight);
        inventoryGrid = new InventoryGridComponent(this).FillWidth()
            .AsGrid(InventorySlotIDComponent.Side, InventorySlotIDComponent.Side, columns: Columns);
    }

    public Widget Heading { get; }
    public InventoryGridComponent inventoryGrid { get; }
    public InventoryDescriptionBase? inventoryDescription { get; set; }

    /// <summary>From being built until being hidden.</summary>
    public bool isOpen { get; set; }

    /// <summary>Slots beyond this many are not shown; a negative number shows all.</summary>
    public int maxSlots { get; init; } = -1;

    /// <summary>Units let go of outside every slot are dropped, instead of going back.</summary>
    public bool dropItemOnDragOut { get; init; }

    protected override void OnActivityChanged()
    {
        base.OnActivityChanged();
        isOpen &= IsActiveInTree;
    }
}
