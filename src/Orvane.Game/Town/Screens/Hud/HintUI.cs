using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's way to tell the player something briefly: a stack of passing messages, the newest on top.</summary>
public sealed class HintUI : Behaviour
{
    const float Gap = 10;
    const float BelowMenu = 292;

    // As tall as one hint. The older ones hang below it.
    readonly Widget newest;
    readonly Widget InfoRectTransform;
    Anchor side;

    HintUI(Widget canvas)
    {
        newest = new Widget(canvas, nameof(newest)).Tall(HintUIItem.Height);
        InfoRectTransform = newest.Column(Gap).At(Anchor.Top);
        MakeWay(forPanel: false);
    }

    public static HintUI instance => Live.Get<HintUI>();

    /// <summary>The hints lie over the panels, since those have things to say too.</summary>
    public static HintUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(HintUI), CanvasOrder.Rewards);
        return canvas.Add(new HintUI(canvas));
    }

    public static void ShowInfo(string message, Sprite? icon = null) =>
        new HintUIItem(instance.InfoRectTransform).At(instance.side).ShowInfo(message, icon);

    /// <summary>A panel leaves only a strip free at the bottom, so the stack sinks until just its newest hint shows there.</summary>
    public void MakeWay(bool forPanel)
    {
        if (forPanel) newest.At(Anchor.Bottom, 0, Gap);
        else newest.At(Anchor.TopLeft, 16, BelowMenu);
        side = forPanel ? Anchor.Centre : Anchor.Left;
        foreach (var hint in InfoRectTransform.Children.OfType<HintUIItem>()) hint.At(side);
    }

    protected override void OnCreate() => Live.Register(this);
}
