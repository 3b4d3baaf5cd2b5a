/*
 * Keeps one menu of buttons in the world and animates it open over a chosen facility, or closed.
 * Callers add buttons with AddBubble, then use OpenBubble and CloseBubble; each hands a step
 * sequence to Begin, which lets one sequence run at a time. The fan is animated by changing the
 * layout's angle and laying out again on every update.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Sandbox;

/// <summary>A menu of round buttons that fans out over a facility.</summary>
public sealed class NewInteractiveBubbleUI : Behaviour
{
    const float ClosedAngle = 40;
    const float ClosedScale = 0.6f;
    const float FadeSeconds = 0.2f;
    const float LeadSeconds = 0.1f;

    static readonly Func<float, float> AnimationCurve = Ease.OutBack;

    readonly WorldCanvas canvas;
    readonly Widget FrameCanvasGroup;
    readonly CircleLayoutGroup Frame;
    /// <summary>
    /// The open spread, read from the layout before the constructor narrows the layout to
    /// ClosedAngle. A layout given 56 keeps 56 here and starts at 40.
    /// </summary>
    readonly float angleDelta;
    Routine? change;

    public NewInteractiveBubbleUI(Node parent, CircleLayoutGroup layout)
    {
        canvas = new WorldCanvas(parent, nameof(NewInteractiveBubbleUI)) { KeepsScreenSize = true };
        FrameCanvasGroup = new Widget(canvas) { Scale = new Vector2(ClosedScale), Alpha = 0, BlocksTaps = false }.Sized(0).Hidden();
        Frame = FrameCanvasGroup.Add(layout);
        (angleDelta, Frame.angleDelta) = (Frame.angleDelta, ClosedAngle);
    }

    public static NewInteractiveBubbleUI Instance => Live.Get<NewInteractiveBubbleUI>();

    /// <summary>The facility that it was last opened for.</summary>
    public PlaceItem? _PlaceItem { get; private set; }

    /// <summary>Adds a button that acts on the facility and closes the menu.</summary>
    public void AddBubble(string icon, string caption, Action<PlaceItem> act) => FrameCanvasGroup.AddIconButton(icon, caption).OnClick(() =>
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        // _PlaceItem is set by OpenBubble and kept after closing, so it is non-null once the menu
        // has been opened.
        act(_PlaceItem!);
        CloseBubble();
    });

    public void OpenBubble(PlaceItem item)
    {
        _PlaceItem = item;
        Begin(Opening(item.Node.Position));
    }

    public void CloseBubble() => Begin(Closing());

    protected override void OnCreate() => Live.Register(this);

    /// <summary>
    /// Stops the running sequence and its tweens first, so that an old closing cannot hide a menu
    /// that has just been reopened.
    /// </summary>
    void Begin(IEnumerable<Wait> steps)
    {
        change?.Stop();
        FrameCanvasGroup.KillTweens();
        change = Run(steps);
    }

    /// <summary>
    /// Fade and scale start at once, the fan after 0.1 seconds. BlocksTaps turns on at about 0.3,
    /// when the fade is done but scale and fan are still settling.
    /// </summary>
    IEnumerable<Wait> Opening(Vector2 position)
    {
        (FrameCanvasGroup.IsActive, canvas.Position) = (true, position);
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
        FrameCanvasGroup.ScaleTo(1, seconds: 0.5f).Eased(AnimationCurve);
        FrameCanvasGroup.FadeTo(1, FadeSeconds);
        yield return Wait.Seconds(LeadSeconds);
        FanTo(angleDelta, seconds: 0.3f);
        yield return Wait.Seconds(FadeSeconds);
        FrameCanvasGroup.BlocksTaps = true;
    }

    IEnumerable<Wait> Closing()
    {
        // Nothing moves during this step, so an OpenBubble that follows at once replaces the
        // closing unseen.
        yield return Wait.PhysicsStep;
        FanTo(ClosedAngle, seconds: 0.15f);
        yield return Wait.Seconds(LeadSeconds);
        FrameCanvasGroup.ScaleTo(ClosedScale, FadeSeconds);
        FrameCanvasGroup.FadeTo(0, FadeSeconds);
        yield return Wait.Seconds(FadeSeconds);
        // Deactivated only after the fade has had its full time; earlier would cut it off.
        FrameCanvasGroup.BlocksTaps = FrameCanvasGroup.IsActive = false;
    }

    /// <summary>
    /// Starts from the current angle, so an interrupted fan continues without a jump. RefreshLayout
    /// is called by hand because the layout otherwise reacts only to a changed number of children.
    /// </summary>
    void FanTo(float angle, float seconds) => FrameCanvasGroup.Animate(Frame.angleDelta, angle, seconds, value =>
    {
        Frame.angleDelta = value;
        Frame.RefreshLayout();
    });
}
