using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's HUD, which steps aside while a screen is open or a picture is taken.</summary>
public sealed class InventoryUIManager : Behaviour
{
    InventoryUIManager(ScreenCanvas canvas)
    {
        Hud = new Widget(canvas, nameof(Hud)).Fill();
        HiddenUI = [Hud];
        HiddenALLUI = [canvas, HintUI.Build(canvas.Parent!).Node];
        EquipmentUIDisplay.Build(Hud.Row(gap: 12).At(Anchor.Bottom, 0, 16));
        new HandItemUI(Hud).At(Anchor.BottomRight, 32, 200);
    }

    public static InventoryUIManager Instance => Live.Get<InventoryUIManager>();

    /// <summary>Covers the screen. What is added to it comes and goes with the rest of the HUD.</summary>
    public Widget Hud { get; }

    /// <summary>Hidden while a screen is open.</summary>
    public List<Widget> HiddenUI { get; }

    /// <summary>Switched off for a screenshot.</summary>
    public List<Node> HiddenALLUI { get; }

    public bool IsShown => Hud.BlocksTaps;

    /// <summary>Needs the inventories.</summary>
    public static InventoryUIManager Build(Node parent)
    {
        var canvas = new ScreenCanvas(parent, "TownHud", CanvasOrder.Hud);
        return parent.Add(new InventoryUIManager(canvas));
    }

    public void HideUI() => HiddenUI.ForEach(group => (group.Alpha, group.BlocksTaps) = (0, false));

    public void ShowUI() => HiddenUI.ForEach(group => (group.Alpha, group.BlocksTaps) = (1, true));

    public void HideALLUI() => HiddenALLUI.ForEach(node => node.IsActive = false);

    public void ShowALLUI() => HiddenALLUI.ForEach(node => node.IsActive = true);

    protected override void OnCreate() => Live.Register(this);
}
