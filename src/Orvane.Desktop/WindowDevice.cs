/*
 * Answers the game's device requests on a desktop by handing them to the window, and saves
 * screenshots by drawing the runtime's frame afresh.
 */
namespace Orvane.Desktop;

sealed class WindowDevice(Window window, Runtime runtime, IFileSystem files) : StandInPhone
{
    const string Album = "Screenshot";

    public override bool StaysAwake { get => window.KeepsScreenAwake; set => window.KeepsScreenAwake = value; }

    public override bool IsTyping { get => window.IsTyping; set => window.IsTyping = value; }

    public override bool SaveScreenshot()
    {
        var frame = new DrawList();
        runtime.Draw(frame);
        try
        {
            // Capture first shows any frame still waiting, which drawing this one would overwrite.
            // Milliseconds in the name keep quick shots apart.
            files.Write($"{Album}/{runtime.WallClock.GetLocalNow():yyyy-MM-dd_HH-mm-ss-fff}.png", window.Capture(frame).ToPng());
            return true;
        }
        catch (Exception error) when (FileFault.Is(error))
        {
            runtime.Log.Error($"The screenshot could not be saved: {error.Message}");
            return false;
        }
    }

    public override void OpenLink(Uri link)
    {
        if (!window.OpenLink(link)) runtime.Log.Warning($"{link} could not be opened: {SDL_GetError()}");
    }

    /// <summary>
    /// Only raises the window's IsClosing flag; nothing is torn down here.
    /// </summary>
    public override void Quit() => window.Close();
}
