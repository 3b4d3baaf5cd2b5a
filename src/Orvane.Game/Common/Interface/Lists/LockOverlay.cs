namespace Orvane.Game.Common;

/// <summary>Shades a row that is not unlocked yet and keeps taps from it, though the list still scrolls. Add it last.</summary>
public sealed class LockOverlay : Image
{
    public LockOverlay(Widget parent, string reason = "") : base(parent, "ui/shade")
    {
        IsSolid = true;
        this.Floating().Fill();
        var tag = new Image(this, "ui/tag").At(Anchor.Right, 16).Padded(20, 16).AsRow(gap: 8);
        Icon = tag.AddIcon("icon/lock", side: 48);
        Reason = tag.AddText(reason, Theme.Caption);
    }

    public Image Icon { get; }

    public Label Reason { get; }
}
