/*
 * Builds a hidden panel with three grids of slot cells, for costume, backpack and pocket, and
 * fills them whenever it opens. The constructor makes the cells and keeps them in arrays that run
 * parallel to the inventories. OpenUI and CloseUI both go through Show, which swaps the panel with
 * the nodes in HideUI. Contents are read on opening; nothing here listens for changes while the
 * panel is up.
 */
using Orvane.Game.Common;
using Quillon.Inventory;

namespace Orvane.Game.Sandbox;

/// <summary>The older backpack screen, which only shows what the player's slot inventories hold.</summary>
public sealed class backpackUI : Behaviour
{
    const int Columns = 8;
    const float Gap = 6;

    readonly Widget Frame;
    readonly Panel panel;
    readonly InventoryData CostumeData, BackpackData, PocketData;
    readonly backpackUIItem[] CostumeItems, BackpackItems, PocketItems;

    public backpackUI(Node parent, InventoryData costume, InventoryData backpack, InventoryData pocket)
    {
        (CostumeData, BackpackData, PocketData) = (costume, backpack, pocket);
        Frame = new ScreenCanvas(parent, nameof(backpackUI), CanvasOrder.Panels).AddBackdrop().Hidden();
        panel = new Panel(Frame, "旧背包").AsColumn(gap: 14);
        panel.AddCloseButton().OnClick(CloseUI);
        CostumeItems = AddSection("服饰", CostumeData, "icon/shirt");
        BackpackItems = AddSection("背包", BackpackData, "icon/backpack", hidesEmptyPicture: true);
        PocketItems = AddSection("口袋", PocketData, "icon/hand");
    }

    /// <summary>Hidden while the screen is open.</summary>
    public required IReadOnlyList<Node> HideUI { get; init; }

    public void OpenUI()
    {
        Show(true);
        SlotDataView.ShowAll(CostumeItems, CostumeData);
        SlotDataView.ShowAll(BackpackItems, BackpackData);
        SlotDataView.ShowAll(PocketItems, PocketData);
    }

    public void CloseUI() => Show(false);

    /// <summary>
    /// HideUI is assigned only after the constructor has returned, so the constructor must not call
    /// this.
    /// </summary>
    void Show(bool isOpen)
    {
        GameSoundAudioSource.instance.PlayOneShot("Click");
        Frame.IsActive = isOpen;
        foreach (var other in HideUI) other.IsActive = !isOpen;
    }

    /// <summary>
    /// Fixes the number of cells from the slots that the runtime copy has at construction. The
    /// slots serve only as a count here; what they hold arrives with OpenUI.
    /// </summary>
    backpackUIItem[] AddSection(string title, InventoryData data, string emptyPicture, bool hidesEmptyPicture = false)
    {
        panel.AddText(title, Theme.Strong, Anchor.Left).FillWidth();
        var grid = new Widget(panel).AsGrid(SlotDataView.Side, SlotDataView.Side, Gap, Columns);
        var slots = data.RuntimeCopy.inventorySlots;
        return [.. slots.Select(_ => new backpackUIItem(grid, emptyPicture) { HideIconNullImage = hidesEmptyPicture })];
    }
}
