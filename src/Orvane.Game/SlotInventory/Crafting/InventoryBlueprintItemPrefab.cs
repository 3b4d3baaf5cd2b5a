/*
 * Builds a button once, with its backing, icon and selectable, and lets Show fill it anew for
 * whichever blueprint it stands for at the time.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A blueprint's button, which shows what it makes.</summary>
public sealed class InventoryBlueprintItemPrefab : Widget
{
    const float IconShare = 0.75f;

    readonly Image itemIcon;

    public InventoryBlueprintItemPrefab(Widget parent) : base(parent)
    {
        new Image(this, "ui/blueprint").Fill(4);
        itemIcon = this.AddIcon();
        Selectable = Add(new InventoryBlueprintSelectable(this));
    }

    public InventoryBlueprintSelectable Selectable { get; }

    public void Show(BlueprintData blueprint, float side, bool isChosen, Action choose)
    {
        itemIcon.Size = new Vector2(side * IconShare);
        (Name, itemIcon.Sprite) = ($"Craft {blueprint.generatedItem.title}", blueprint.generatedItem.icon);
        Selectable.selected.IsActive = isChosen;
        // The same button is shown again on each refresh, so without this the earlier callbacks
        // would run too and choose outdated slots.
        Selectable.onClick.Clear();
        Selectable.onClick.Listen(choose);
    }
}
