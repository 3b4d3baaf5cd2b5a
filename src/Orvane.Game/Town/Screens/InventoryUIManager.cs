using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The town's HUD, which steps aside while a screen is open or a picture is taken.</summary>
public sealed class InventoryUIManager : Behaviour
{
    const float Margin = 16;
    const float MenuPlateAlpha = 0.7f;

    InventoryUIManager(Node parent)
    {
        var canvas = new ScreenCanvas(parent, "TownHud", CanvasOrder.Hud);
        Hud = new Widget(canvas, nameof(Hud)).Fill();
        HiddenUI = [Hud];
        HiddenALLUI = [canvas, HintUI.Build(parent).Node];

        var counters = Hud.Row(gap: 12).At(Anchor.TopLeft, Margin, Margin);
        GradeGoldFrame.Build(counters, isFarm: false);
        HPFrame.Build(counters);
        TimeFrameUI.Build(Hud).Plate.At(Anchor.TopRight, Margin, Margin);

        // Along the top, where indoors there is only roof: a room is as wide as an upright window.
        // The plate keeps the captions apart from those of the signs that pass under it.
        var menu = Hud.AddToastPlate().Padded(new Insets(12, 8, 12, 22)).AsRow().At(Anchor.TopRight, Margin, 140);
        menu.Tint = Color.White.WithAlpha(MenuPlateAlpha);
        menu.AddMenuButton("icon/home", "回家", () => GradeGoldFrame.GoHome(TownGameManager.instance.GoHome));
        menu.AddMenuButton("icon/video", "福利", () => AdAwardUI.instance.OpenUI());
        menu.AddMenuButton("icon/tasks", "任务", () => PlayerTaskUI.instance.OpenUI());
        PlayerHonorUI.AddBadgeTo(menu.AddMenuButton("icon/trophy", "荣誉", () => PlayerHonorUI.instance.OpenUI()));
        menu.AddMenuButton("icon/settings", "设置", () => TownSetUI.instance.OpenUI());

        var foot = Hud.Row(gap: 12).At(Anchor.Bottom, 0, Margin);
        EquipmentUIDisplay.Build(foot);
        var backpack = foot.AddIconButton("icon/backpack", "背包", ButtonLook.Square).Sized(132, 148).OnClick(OpenInventoryUIDisplay);
        backpack.Caption.At(Anchor.Bottom, 0, 6);
        new HandItemUI(Hud).At(Anchor.BottomRight, 32, 200);
    }

    public static InventoryUIManager Instance => Live.Get<InventoryUIManager>();

    /// <summary>Covers the screen. What is added to it comes and goes with the rest of the HUD.</summary>
    public Widget Hud { get; }

    /// <summary>Hidden while a screen is open.</summary>
    public List<Widget> HiddenUI { get; }

    /// <summary>Switched off for a screenshot.</summary>
    public List<Node> HiddenALLUI { get; }

    static InventoryUIDisplay TargetInventoryUIDisplay => InventoryUIDisplay.instance;

    /// <summary>Builds the HUD and the screens that it opens. Needs the inventories and the adverts.</summary>
    public static InventoryUIManager Build(Node parent)
    {
        parent.Add(new InventoryUIDisplay(parent));
        parent.Add(new TownSetUI(parent));
        parent.Add(new PlayerHonorUI(parent));
        parent.Add(new PlayerTaskUI(parent));
        parent.Add(new AdAwardUI(parent));
        return parent.Add(new InventoryUIManager(parent));
    }

    public void OpenInventoryUIDisplay() => TargetInventoryUIDisplay.OpenUI();

    public void CloseInventoryUIDisplay() => TargetInventoryUIDisplay.CloseUI();

    /// <summary>Opens the list of what can be made without a shop.</summary>
    public void MakeItem()
    {
        CloseInventoryUIDisplay();
        TownShopUI.instance.OpenCompoundUI(Runtime.Data.Sheet<InventoryRules>().MakeInventoryItems, "简易制作");
    }

    public void HideUI() => HiddenUI.ForEach(group => (group.Alpha, group.BlocksTaps) = (0, false));

    public void ShowUI() => HiddenUI.ForEach(group => (group.Alpha, group.BlocksTaps) = (1, true));

    public void HideALLUI() => HiddenALLUI.ForEach(node => node.IsActive = false);

    public void ShowALLUI() => HiddenALLUI.ForEach(node => node.IsActive = true);

    protected override void OnCreate() => Live.Register(this);
}
