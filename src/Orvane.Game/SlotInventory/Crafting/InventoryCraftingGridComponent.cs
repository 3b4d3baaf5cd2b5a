using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>Holds the blueprints' buttons: one row of them, or two rows of small ones when they are many.</summary>
public sealed class InventoryCraftingGridComponent : Widget
{
    public InventoryCraftingGridComponent(Widget parent) : base(parent, "Blueprints") =>
        Buttons = new(this.FillWidth().Tall(InventorySlotIDComponent.Side), grid => new InventoryBlueprintItemPrefab(grid));

    public RowPool<InventoryBlueprintItemPrefab> Buttons { get; }

    /// <returns>The side of a button.</returns>
    public float MakeRoomFor(int count)
    {
        var rows = count > InventoryUIRootComponent.Columns ? 2 : 1;
        var side = InventorySlotIDComponent.Side / rows;
        this.AsGrid(side, side, columns: InventoryUIRootComponent.Columns * rows);
        return side;
    }
}
