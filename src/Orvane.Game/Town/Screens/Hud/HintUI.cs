using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's way to tell the player something briefly: a stack of passing messages, the newest on top.</summary>
public sealed class HintUI(Widget InfoRectTransform) : Behaviour
{
    public static HintUI instance => Live.Get<HintUI>();

    Widget Stack => InfoRectTransform;

    /// <summary>The hints lie over the panels, since those have things to say too.</summary>
    public static HintUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(HintUI), CanvasOrder.Rewards);
        return canvas.Add(new HintUI(canvas.Column(gap: 6).At(Anchor.TopLeft, 16, 148)));
    }

    public static void ShowInfo(string message, Sprite? icon = null) => new HintUIItem(instance.Stack).ShowInfo(message, icon);

    protected override void OnCreate() => Live.Register(this);
}
