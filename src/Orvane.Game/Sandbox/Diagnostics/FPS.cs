/*
 * Counts frames and, once at least m_updateTime has passed, turns the count into averages, shows
 * them and starts a new count. OnEnable starts the count afresh, so time spent disabled is not
 * averaged in.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Sandbox;

/// <summary>Shows the frame rate, and the length of a frame in seconds.</summary>
public sealed class FPS(Widget screen) : Behaviour
{
    public const float LineHeight = 100;

    const int FrameRate = 60;
    const float m_updateTime = 0.05f;

    static readonly TextStyle m_style = new(100, new Color(1, 0, 0)) { Outline = Theme.Cream };

    readonly Label m_fps = screen.AddText("", m_style).At(Anchor.TopLeft);
    readonly Label m_dtime = screen.AddText("", m_style).At(Anchor.TopLeft, 0, LineHeight);
    double m_lastUpdateShowTime;
    int m_frames;

    public float m_FPS { get; private set; }
    public float m_frameDeltaTime { get; private set; }

    protected override void OnCreate() => Runtime.Device.TargetFrameRate = FrameRate;

    protected override void OnEnable() => (m_lastUpdateShowTime, m_frames) = (Time.RealNow, 0);

    protected override void OnFrame()
    {
        m_frames++;
        // The subtraction is done in double, and only the small difference is narrowed to float.
        var elapsed = (float)(Time.RealNow - m_lastUpdateShowTime);
        // Frames keep adding up until the interval is full: 3 frames in 0.05 s give 60 per second
        // and about 0.0167 s each.
        if (elapsed < m_updateTime) return;
        (m_FPS, m_frameDeltaTime) = (m_frames / elapsed, elapsed / m_frames);
        (m_lastUpdateShowTime, m_frames) = (Time.RealNow, 0);
        (m_fps.Text, m_dtime.Text) = ($"FPS: {m_FPS}", $"间隔: {m_frameDeltaTime}");
    }
}
