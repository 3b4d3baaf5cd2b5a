namespace Quillon.Inventory.Components;

/// <summary>A button with a slider for its amount, which left and right move while the button has the focus.</summary>
public sealed class InventoryUIGamepadSelectable(Button button, Slider amount, string label) : InventorySelectable(button)
{
    public override IEnumerable<PadCommand> Commands
    {
        get
        {
            if (CanAdjust) yield return new(PadControl.Move, "Amount");
            if (button.IsUsable) yield return new(PadControl.Confirm, label, button.Click);
        }
    }

    bool CanAdjust => amount.IsActive && button.IsUsable;

    public override bool Steer(Vector2 direction)
    {
        if (!CanAdjust || direction.X == 0) return false;
        amount.Value += direction.X;
        return true;
    }
}
