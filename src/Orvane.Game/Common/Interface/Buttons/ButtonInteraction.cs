/*
 * Listens to the widget on its own node and animates the target's scale on press and release. The
 * two may differ: TabBar listens on the tab but shrinks only its label.
 */
namespace Orvane.Game.Common;

/// <summary>Shrinks a widget while it is pressed.</summary>
public sealed class ButtonInteraction : Behaviour
{
    /// <summary>What is scaled; the pressed widget itself when unset.</summary>
    public Widget? TargetRectTransform { get; set; }

    public bool IsZoom { get; set; } = true;

    public float ZoomSize { get; init; } = 0.92f;

    public float ZoomTime { get; init; } = 0.08f;

    protected override void OnCreate()
    {
        var widget = Node.Get<Widget>();
        TargetRectTransform ??= widget;
        // A press on an unusable widget goes to full size, so it shows no response.
        widget.PointerDown.Listen(_ => ZoomTo(widget.IsUsable ? ZoomSize : 1));
        widget.PointerUp.Listen(_ => ZoomTo(1));
    }

    void ZoomTo(float scale)
    {
        if (!IsZoom || TargetRectTransform is not { } target) return;
        // A quick release would otherwise leave two tweens writing the same scale; the new one
        // starts from wherever the old one stopped.
        KillTweens();
        this.Animate(target.Scale, new Vector2(scale), ZoomTime, value => target.Scale = value).InRealTime();
    }
}
