namespace Quillon.Inventory.Components;

/// <summary>The amount popup as a panel that shows only while it asks, and is shorter when there is no price.</summary>
public sealed class InventoryBuySellDropMenuComponent(Widget parent) : InventoryBuySellDropMenuBase(parent)
{
    // The sizes are in points of this many canvas units.
    const float Point = 2;

    static readonly Vector2 TradeSize = new(300, 470);
    static readonly Vector2 DropSize = new(300, 360);

    public override void Open(Handful held, PopupMenuType type, Action<int> accept)
    {
        base.Open(held, type, accept);
        (Frame.Size, IsActive) = ((type == PopupMenuType.drop ? DropSize : TradeSize) * Point, true);
    }

    public override void Close()
    {
        base.Close();
        IsActive = false;
    }
}
