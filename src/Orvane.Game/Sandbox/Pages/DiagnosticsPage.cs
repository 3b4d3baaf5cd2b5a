/*
 * Offers switches for a frame rate overlay and a log overlay, a button that writes a numbered log
 * line, and a link button. The overlays hang on a canvas under Root instead of under the page, so
 * hiding the page leaves them as they are.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

sealed class DiagnosticsPage : SandboxPage
{
    int linesWritten;

    public DiagnosticsPage(Widget dock, SandboxPlan plan) : base(dock, "调试", "调试工具", "浮层打开后，换到别的页也会一直显示。")
    {
        var overlays = new ScreenCanvas(Root, "Overlays", CanvasOrder.Counters) { BlocksTaps = false };
        var rate = new Widget(overlays).Fill().Hidden();
        // The inset is measured in FPS line heights, so it grows with the counter's text.
        var log = new Widget(overlays).Fill(new Insets(0, 2.4f * FPS.LineHeight, 0, 0)).Hidden();
        rate.Add(new FPS(rate));
        log.Add(new ConsoleToScreen(log));

        var options = this.Row(gap: 48);
        AddOption(options, "帧率浮层", isOn => rate.IsActive = isOn);
        AddOption(options, "日志浮层", isOn => log.IsActive = isOn);
        var actions = this.Row(gap: 16);
        AddAction(actions, "写条日志", () => Log.Info($"沙盒的第 {++linesWritten} 条日志"), ButtonLook.Plain);
        var link = actions.AddButton($"打开链接 {plan.Link}").Wide(640);
        link.Add(new OpenURL(plan.Link));
    }
}
