using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A blueprint's button, which shows what it makes.</summary>
public sealed class InventoryBlueprintItemPrefab : Widget
{
    readonly Image itemIcon;

    public InventoryBlueprintItemPrefab(Widget parent) : base(parent)
    {
        this.Sized(InventorySlotIDComponent.Side);
        new Image(this, "ui/blueprint").Fill(4);
        itemIcon = this.AddIcon(side: InventoryItemPrefab.IconSide);
        Selectable = Add(new InventoryBlueprintSelectable(this));
    }

    public InventoryBlueprintSelectable Selectable { get; }

    public void Show(BlueprintData blueprint, bool isChosen, Action choose)
    {
        (Name, itemIcon.Sprite) = ($"Craft {blueprint.generatedItem.title}", blueprint.generatedItem.icon);
        Selectable.selected.IsActive = isChosen;
        Selectable.onClick.Clear();
        Selectable.onClick.Listen(choose);
    }
}
