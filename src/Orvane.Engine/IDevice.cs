namespace Orvane.Engine;

/// <summary>The phone that the game believes it is running on. The window stands in for one.</summary>
public interface IDevice
{
    /// <summary>The size of the display in pixels, whatever the size of the window.</summary>
    Int2 DisplaySize { get; }

    /// <summary>The resolution that the game asks to be drawn at.</summary>
    Int2 Resolution { get; set; }

    int TargetFrameRate { get; set; }

    /// <summary>Keeps the screen from dimming.</summary>
    bool StaysAwake { get; set; }

    /// <summary>Whether typing is wanted, which brings up the keyboard or the input method.</summary>
    bool IsTyping { get; set; }

    void ShowToast(string text);

    /// <summary>Saves the picture now on screen to the photo album; false when it could not be written.</summary>
    bool SaveScreenshot();

    void OpenLink(Uri link);

    void Quit();
}
