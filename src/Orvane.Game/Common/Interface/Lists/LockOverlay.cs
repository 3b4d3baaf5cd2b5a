namespace Orvane.Game.Common;

/// <summary>Shades a row that is not unlocked yet and keeps taps from it, though the list still scrolls. Add it last.</summary>
public sealed class LockOverlay : Image
{
    public LockOverlay(Widget parent, string reason = "") : base(parent, "ui/shade")
    {
        IsSolid = true;
        this.Floating().Fill().AsRow(gap: 8);
        this.AddIcon("icon/lock");
        Reason = this.AddText(reason, Theme.OverWorld);
    }

    public Label Reason { get; }
}
