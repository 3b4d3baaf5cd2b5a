using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The timing panel: the rod's marker sweeps up and down, a fish wanders, and the two have to be stopped together.</summary>
public sealed class FishUI : Behaviour
{
    const float RodSpeed = 10;
    const float FishSpeed = 6;
    const float Margin = 32;
    const float Width = 440;
    const int Blinks = 6;
    const float BlinkSeconds = 0.1f;
    const float VerdictSeconds = 0.25f;

    // The rod's marker is this tall, and taller for each point of the rod's scope.
    const float MarkerHeight = 30;
    const float HeightPerScope = 20;

    readonly Panel FrameRectTransform;
    readonly FishMarker RodSlider, FishSlider;
    HandItem_Rod? _HandItem_Rod;
    float RodTarget, FishTarget;

    FishUI(Widget canvas)
    {
        FrameRectTransform = new Panel(canvas, "钓鱼").Wide(Width).Padded(new Insets(48, 80, 48, 48)).AsColumn(gap: 6).Hidden();
        FrameRectTransform.TitleText.Container!.Padded(new Insets(88, 0, 88, 12));
        FrameRectTransform.AddCloseButton().OnClick(OnClose);
        var water = new Image(FrameRectTransform, "ui/fishing/water").Sized(168, 336);
        RodSlider = new FishMarker(water, "ui/fishing/marker");

        // The two start at opposite ends, or reeling in at once would never miss.
        FishSlider = new FishMarker(water, "item/carp") { RunsDown = true };
        FishSlider.Shape(new Vector2(72, 56), inset: 44);
        FrameRectTransform.AddText("框住鱼时收竿", Theme.Note);
        var FishButton = FrameRectTransform.AddButton("收竿", icon: "item/rod").Sized(264, 112).OnClick(OnFish);
        FishButton.Shortcuts = KeyGroups.Confirm;

        // A finger counts as it comes down: by the time it lifts, the moment has passed.
        FishButton.PointerDown.Listen(_ => OnFish());
    }

    public static FishUI instance => Live.Get<FishUI>();

    /// <summary>The markers are moving.</summary>
    public bool Open { get; private set; }

    /// <summary>Whether stopping now would land the fish.</summary>
    public bool IsOnFish => OrvaneCore.RectTransToScreenPos(RodSlider).Overlaps(OrvaneCore.RectTransToScreenPos(FishSlider));

    public static FishUI Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, nameof(FishUI), CanvasOrder.Panels);
        return canvas.Add(new FishUI(canvas));
    }

    public void OpenUI(HandItem_Rod rod, int Scope)
    {
        Click();
        _HandItem_Rod = rod;
        Open = FrameRectTransform.IsActive = FrameRectTransform.BlocksTaps = RodSlider.IsActive = FishSlider.IsActive = true;
        RodSlider.Value = FishSlider.Value = 0;
        RodSlider.Shape(new Vector2(144, MarkerHeight + Scope * HeightPerScope), inset: MarkerHeight + Scope * HeightPerScope / 2);
        StandClearOf(rod.FloatPosition);
        InventoryUIManager.Instance.HideUI();
    }

    /// <summary>Takes the panel down without a verdict. The rod does this whenever its cast ends, however it ends.</summary>
    public void Dismiss()
    {
        if (!FrameRectTransform.IsActive) return;
        StopRoutines();
        Open = FrameRectTransform.IsActive = false;
        InventoryUIManager.Instance.ShowUI();
    }

    protected override void OnCreate() => Live.Register(this);

    protected override void OnFrame()
    {
        if (!Open) return;
        if (RodSlider.MoveTowards(RodTarget, RodSpeed * Time.Delta)) RodTarget = FishMarker.End - RodTarget;
        if (FishSlider.MoveTowards(FishTarget, FishSpeed * Time.Delta)) FishTarget = Dice.Range(0, FishMarker.End);
    }

    static void Click() => GameSoundAudioSource.instance.PlayOneShot("Click");

    /// <summary>The panel stays near the angler however wide the window is: on the right, unless it would hide the float there.</summary>
    void StandClearOf(Vector2 spot)
    {
        var aside = (ScreenCanvas.LeastSize.X - Width) / 2 - Margin;
        var hidden = FrameRectTransform.At(Anchor.Bottom, aside, Margin).ScreenRect;
        if (hidden.Contains(Runtime.World.Camera!.ToScreen(spot))) FrameRectTransform.At(Anchor.Bottom, -aside, Margin);
    }

    void OnFish()
    {
        if (!Open) return;
        Click();
        Open = FrameRectTransform.BlocksTaps = false;
        Run(Judging());
    }

    void OnClose()
    {
        Click();
        _HandItem_Rod!.CloseFish();
    }

    IEnumerable<Wait> Judging()
    {
        for (var i = 0; i < Blinks; i++)
        {
            RodSlider.IsActive = FishSlider.IsActive = !RodSlider.IsActive;
            yield return Wait.Seconds(BlinkSeconds);
        }
        yield return Wait.Seconds(VerdictSeconds);
        _HandItem_Rod!.EndFish(IsOnFish);
    }
}
