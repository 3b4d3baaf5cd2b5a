namespace Orvane.Game.Common;

/// <summary>A small window over an open panel, which waits behind it.</summary>
public class PopUp : Widget
{
    public PopUp(Widget screen, string title) : base(screen, nameof(PopUp))
    {
        this.Fill().Hidden().AddBackdrop();
        Frame = new Panel(this, title).Wide(760).AsColumn(gap: 24);
        Frame.AddCloseButton().OnClick(Close);
    }

    /// <summary>A column for the content.</summary>
    public Panel Frame { get; }

    public void Open() => Switch(true);

    public void Close() => Switch(false);

    void Switch(bool isOpen)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        IsActive = isOpen;
    }
}
