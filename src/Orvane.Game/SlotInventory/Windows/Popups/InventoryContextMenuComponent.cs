using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>What else the player can do with a stack, offered beside the pointer.</summary>
public sealed class InventoryContextMenuComponent : Image
{
    readonly Button btnConsume;
    Handful? held;

    public InventoryContextMenuComponent(Widget parent) : base(parent, "ui/plate")
    {
        this.Floating().Padded(new Insets(24, 24, 24, 28)).AsColumn(gap: 8).Hidden().IsSolid = true;
        btnConsume = this.AddButton("Consume").Tall(88).OnClick(() => Choose(InventoryUIController.Instance.Consume));
        this.AddButton("Drop", ButtonLook.Danger).Tall(88).OnClick(() => Choose(InventoryUIController.Instance.Discard));

        // It is selected for as long as it shows, so a press anywhere else closes it.
        IsSelectable = true;
        SelectionChanged.Listen(isSelected => IsActive = isSelected);
    }

    /// <param name="position">A point of the screen.</param>
    public void Open(Handful stack, Vector2 position)
    {
        (held, btnConsume.IsActive, Ui.Selected) = (stack, stack.Item.consumable, this);
        var half = Bounds.Size / 2;
        var reach = Container!.Bounds.Size / 2 - half;
        var place = Vector2.Clamp(Container.FromScreen(position) + new Vector2(half.X, -half.Y), -reach, reach);
        this.At(Anchor.Centre, place.X, place.Y);
    }

    public void Close()
    {
        if (IsSelected) Ui.Selected = null;
    }

    void Choose(Action<Handful> act)
    {
        if (held is not null) act(held);
        Close();
    }
}
