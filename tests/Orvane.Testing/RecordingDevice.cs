/*
 * Keeps what the game asks of the phone in properties that a test can read afterwards; links and
 * quitting are noted and go no further.
 */
using Orvane.Desktop;

namespace Orvane.Testing;

/// <summary>A phone that notes what is asked of it.</summary>
public sealed class RecordingDevice : StandInPhone
{
    public List<string> Toasts { get; } = [];
    public List<Uri> Links { get; } = [];
    public int Screenshots { get; private set; }
    public bool IsAlbumFull { get; set; }
    public bool HasQuit { get; private set; }

    public override void ShowToast(string text)
    {
        Toasts.Add(text);
        base.ShowToast(text);
    }

    public override bool SaveScreenshot()
    {
        // A full album, set by the test, refuses the picture and leaves the count alone.
        if (!IsAlbumFull) Screenshots++;
        return !IsAlbumFull;
    }

    public override void OpenLink(Uri link) => Links.Add(link);

    public override void Quit() => HasQuit = true;
}
