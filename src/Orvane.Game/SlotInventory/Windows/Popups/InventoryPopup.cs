using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>A small panel over the windows. While it shows, it has the pointer and the pad to itself.</summary>
public abstract class InventoryPopup : Widget
{
    protected InventoryPopup(Widget parent, string title) : base(parent, title)
    {
        this.Floating().Fill().Hidden().AddBackdrop();
        Frame = new Panel(this, title).AsColumn(gap: 20);
    }

    public abstract IEnumerable<PadCommand> Commands { get; }

    protected Panel Frame { get; }

    /// <summary>The player pushed in a direction.</summary>
    public virtual void Steer(Vector2 direction) { }
}
