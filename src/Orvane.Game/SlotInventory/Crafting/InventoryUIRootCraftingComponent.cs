using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>The crafting screen: a row of blueprints over the details of the chosen one.</summary>
public sealed class InventoryUIRootCraftingComponent : Widget
{
    const float DetailsHeight = 330;

    public InventoryUIRootCraftingComponent(Widget parent) : base(parent, "Crafting")
    {
        this.Wide(InventoryUIRootComponent.Width).AsColumn(gap: 6);
        craftingItemGrid = new InventoryCraftingGridComponent(this);
        var details = this.AddCard().FillWidth(4, 4).Tall(DetailsHeight);
        prompt = details.AddText("", Theme.Body with { Color = Theme.FaintInk });
        workbench = new InventoryCraftingWorkbenchComponent(details).Fill();
        newItemPopup = new InventoryCraftingNewItemPopup(this).Floating().At(Anchor.TopRight, 4, 8).Hidden();
    }

    public InventoryCraftingGridComponent craftingItemGrid { get; }

    /// <summary>Stands in for the workbench until a blueprint is chosen.</summary>
    public Label prompt { get; }

    public InventoryCraftingWorkbenchComponent workbench { get; }
    public InventoryCraftingNewItemPopup newItemPopup { get; }
}
