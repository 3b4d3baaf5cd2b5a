/*
 * Supplies the opening and closing animations that FarmPanel waits for, both as one change of
 * height and alpha towards different targets.
 */
namespace Orvane.Game.Farm;

/// <summary>A tall panel, which unrolls to its full height.</summary>
public abstract class StretchPanel : FarmPanel
{
    const float Width = 900;
    const float StretchSeconds = 0.15f;
    /// <summary>
    /// Outlasts the stretch by 0.1 seconds, so the frame has reached its full height before
    /// FarmPanel lets it take taps, and has shrunk before the screen is hidden.
    /// </summary>
    const float SettleSeconds = 0.25f;

    readonly float closedHeight;
    readonly float openHeight;

    protected StretchPanel(Node parent, string title, float closedHeight = 800, float openHeight = 1200) : base(parent, title)
    {
        (this.closedHeight, this.openHeight) = (closedHeight, openHeight);
        Frame.Sized(Width, closedHeight);
        Body.Fill().ClipsChildren = true;
    }

    protected sealed override IEnumerable<Wait> Appear() => StretchTo(openHeight, alpha: 1);

    protected sealed override IEnumerable<Wait> Disappear() => StretchTo(closedHeight, alpha: 0);

    IEnumerable<Wait> StretchTo(float height, float alpha)
    {
        Frame.ResizeTo(new Vector2(Width, height), StretchSeconds);
        Screen.FadeTo(alpha, StretchSeconds);
        yield return Wait.Seconds(SettleSeconds);
    }
}
