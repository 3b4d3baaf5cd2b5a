/*
 * Offers to consume or drop one stack. Open remembers the stack and places the menu inside its
 * container; a button then passes that stack to the inventory controller through Choose, which
 * closes the menu afterwards. How it closes is left to derived classes.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>What else the player can do with a stack, offered beside the pointer.</summary>
public abstract class InventoryContextMenuBase : Image
{
    readonly Button btnConsume, btnDrop;
    Handful? held;

    protected InventoryContextMenuBase(Widget parent) : base(parent, "ui/plate")
    {
        this.Floating().Padded(new Insets(24, 24, 24, 28)).AsColumn(gap: 8).Hidden().IsSolid = true;
        btnConsume = this.AddButton("Consume").Tall(88);
        btnDrop = this.AddButton("Drop", ButtonLook.Danger).Tall(88);
        btnConsume.OnClick(() => Choose(InventoryUIController.Instance.Consume));
        btnDrop.OnClick(() => Choose(InventoryUIController.Instance.Discard));
    }

    /// <param name="position">A point of the screen.</param>
    public virtual void Open(Handful stack, Vector2 position)
    {
        (held, btnConsume.IsActive) = (stack, stack.Item.consumable);
        // Places are those of the menu's centre, so half its size is added to put a corner at the
        // pointer. In a container 1000 wide, a menu 200 wide is kept between -400 and 400.
        var half = Bounds.Size / 2;
        var reach = Container!.Bounds.Size / 2 - half;
        var place = Vector2.Clamp(Container.FromScreen(position) + new Vector2(half.X, -half.Y), -reach, reach);
        this.At(Anchor.Centre, place.X, place.Y);
    }

    public abstract void Close();

    void Choose(Action<Handful> act)
    {
        if (held is not null) act(held);
        Close();
    }
}
