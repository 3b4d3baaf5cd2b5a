namespace Orvane.Desktop;

/// <summary>What the game is told about the phone that it is not running on.</summary>
public abstract class StandInPhone : IDevice
{
    const int UsualFrameRate = 60;

    static readonly Int2 Display = new(1080, 1920);

    public Int2 DisplaySize => Display;
    public Int2 Resolution { get; set; } = Display;
    public int TargetFrameRate { get; set; } = UsualFrameRate;
    public virtual bool StaysAwake { get; set; }
    public virtual bool IsTyping { get; set; }

    public virtual void ShowToast(string text) => Live.Get<ToastOverlay>().Show(text);

    public abstract bool SaveScreenshot();

    public abstract void OpenLink(Uri link);

    public abstract void Quit();
}
