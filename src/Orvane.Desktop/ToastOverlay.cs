namespace Orvane.Desktop;

/// <summary>The phone's toasts, stacked at the bottom of the window. They pass in real time and never take a tap.</summary>
sealed class ToastOverlay(Widget stack) : Behaviour
{
    const float ShownSeconds = 2;
    const float FadeSeconds = 0.25f;
    const float WidestText = 880;
    const int MostShown = 3;

    // Clear of the town's pocket, the farm's bottom bar and the title's buttons.
    const float AboveBars = 288;

    public static void Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(ToastOverlay), CanvasOrder.Toasts) { BlocksTaps = false };
        canvas.Add(new ToastOverlay(canvas.Column(gap: 12).At(Anchor.Bottom, 0, AboveBars).FillWidth()));
    }

    public void Show(string text)
    {
        stack.Children.FirstOrDefault(shown => shown.Name == text)?.DestroyNow();
        if (stack.Children.Count >= MostShown) stack.Children[0].DestroyNow();

        var toast = new Widget(stack, text) { Alpha = 0 };
        var label = new Label(toast.AddToastPlate(), text, Theme.OverWorld) { ReadsTags = false };
        if (label.Bounds.Width > WidestText) label.Wide(WidestText);
        toast.FadeTo(1, FadeSeconds).InRealTime();
        toast.FadeTo(0, FadeSeconds).InRealTime().Delayed(FadeSeconds + ShownSeconds).OnComplete(toast.DestroyNow);
    }

    protected override void OnCreate() => Live.Register(this);
}
