/*
 * Runs one screen that shows a single station, such as the chest or the workbench, together with
 * the player's bag. The constructor builds the windows and adds the controllers and the input
 * system to the parent node. Each public Open method ends in the private Open, which switches the
 * station, shows the screen and has the windows filled. OnFrame rearranges the windows when the
 * backdrop changes size, and OnClosed ends any carrying and hides the menus. A call to open does
 * nothing while the screen is already open.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;
using Quillon.Inventory.Components;

namespace Quillon.Inventory;

/// <summary>The storehouse's screen: the window of whatever was opened, with the player's bag under it, or beside it on a wide screen.</summary>
public sealed class StorehouseUI : TownPanel
{
    public const string WorkbenchTitle = "工作台";

    const float WindowGap = 48;

    // Under the frame come the button hints, and under those the passing messages.
    const float FrameLift = 66;
    const float MessagesHeight = 80;

    readonly Widget windows, stations;
    readonly InventoryUIRootComponent chest, merchant, stand, bag;
    readonly InventoryUIRootCraftingComponent workbench;
    readonly InventoryDescriptionComponent description;
    readonly InventoryUIController controller;
    readonly InventoryInputSystem input;
    readonly ButtonHints hints;
    /// <summary>
    /// The backdrop size at the last arrangement. It starts at zero, so a backdrop of any other
    /// size is arranged on the first frame that finds the screen open.
    /// </summary>
    Vector2 arrangedFor;

    public StorehouseUI(Node parent) : base(parent, "")
    {
        // Here the back key may also mean "put back", so it is left to the navigation.
        CloseButton.Shortcuts = [];
        windows = new Widget(Frame.At(Anchor.Centre, 0, FrameLift).Padded(new Insets(56, 80, 56, 56)).AsColumn(gap: 8), "Windows");
        // Asks for no width, so that a long text wraps instead of widening the frame.
        description = new InventoryDescriptionComponent(Frame).Wide(0).FillWidth(4, 4);
        stations = new Widget(windows, "Stations").At(Anchor.Top);
        chest = StorehouseWindows.Chest(stations, Rules);
        merchant = StorehouseWindows.Merchant(stations, Rules);
        stand = StorehouseWindows.Stand(stations, Rules);
        workbench = new InventoryUIRootCraftingComponent(stations);
        // Built before the controller, which needs the purse from this window's heading as its
        // resourcesContainer.
        bag = StorehouseWindows.Bag(windows, Rules, out var purse).At(Anchor.Top);
        // These windows share one description strip. InventoryUIRootComponent is sealed, so the
        // workbench's own root, being of another type, is not among them.
        foreach (var window in windows.FindAll<InventoryUIRootComponent>(includeHidden: true)) window.inventoryDescription = description;

        controller = parent.Add(new InventoryUIController
        {
            resourcesContainer = purse,
            DragLayer = new Widget(Backdrop, "Carried") { BlocksTaps = false }.Fill(),
            contextMenu = new InventoryContextMenuComponent(Backdrop),
            buySellDropMenuComponent = new InventoryBuySellDropMenuComponent(Backdrop),
            notEnoughResourcesPopup = new NotEnoughResourcesPopup(Backdrop),
        });
        parent.Add(new CraftingUIController { Tray = new(Rules.Tray), onCraftingDone = Rules.Crafted, onCraftingInventoryFull = Rules.Full });
        input = parent.Add(new InventoryInputSystem(Backdrop)
        {
            xbox = Rules.LetteredPad, ps4 = Rules.ShapedPad, IsListening = () => IsOpen && Frame.BlocksTaps,
        });
        hints = new ButtonHints(Backdrop).At(Anchor.Bottom, 0, MessagesHeight);
    }

    public static StorehouseUI instance => Live.Get<StorehouseUI>();

    protected override bool PausesClock => true;

    StorehouseRules Rules => Runtime.Data.Sheet<StorehouseRules>();

    /// <summary>An empty chest is refilled only once a day, or there would be no end to its goods.</summary>
    public void OpenChest()
    {
        // Open checks this too, but only after the lines below would have changed the contents and
        // tried the day's delivery for nothing.
        if (IsOpen) return;
        var contents = Rules.Chest.RuntimeCopy;
        // The delivery is not tried while the chest still holds something, because && stops at the
        // first false. The flag is written at each opening, so a true from an earlier one does not
        // linger, and it must be set before Open builds the window.
        contents.generateRandomFromLootTable = contents.IsInventoryEmpty() && Rules.ChestDelivery.TryOpen();
        Open(contents, chest);
    }

    public void OpenMerchant() => Open(Rules.Merchant, merchant);

    public void OpenStand() => Open(Rules.Stand, stand);

    /// <summary>
    /// The crafting controller fills this station, and it is handed the bag's data rather than an
    /// inventory of the station's own.
    /// </summary>
    public void OpenWorkbench() => Open(WorkbenchTitle, workbench, () => CraftingUIController.Instance.BuildCrafting(Rules.Bag, workbench));

    protected override void OnCreate()
    {
        Live.Register(this);
        foreach (var station in stations.Children) station.Add(new InventoryGamepadCloseComponent(CloseButton));
        input.Changed.Listen(ShowHints);
    }

    protected override void OnFrame()
    {
        if (!IsOpen || Backdrop.Bounds.Size == arrangedFor) return;
        arrangedFor = Backdrop.Bounds.Size;
        // The width is 7 slots of 128, or 896, so the limit is 2 * 896 + 5 * 48 = 2032. A backdrop
        // 2033 wide gets a row, and one of exactly 2032 keeps the column.
        if (arrangedFor.X > 2 * InventoryUIRootComponent.Width + 5 * WindowGap) windows.AsRow(WindowGap);
        else windows.AsColumn(gap: 8);
    }

    protected override void OnClosed()
    {
        // Ends a carrying that the closing cut short. No units are lost, since they stay in their
        // slot until they are dropped.
        controller.Release();
        controller.HideContextMenu();
        controller.HideItemPopupMenu();
        controller.HideNotEnoughResourcesPopup();
    }

    void Open(InventoryData inventory, InventoryUIRootComponent window) =>
        Open(inventory.title, window, () => controller.BuildInventory(inventory, window));

    void Open(string title, Widget station, Action build)
    {
        if (IsOpen) return;
        Frame.TitleText.Text = title;
        // One station stays active, so the bag has a single window for company, whichever was open
        // before.
        foreach (var other in stations.Children) other.IsActive = other == station;
        OpenUI();
        build();
        // The bag is filled for every station, after the station itself.
        controller.BuildInventory(Rules.Bag, bag);
        controller.UpdateUIResources();
        // Clears what the strip may still show from the last time the screen was open.
        description.HideDescription();
        input.Select(null);
        After(TapDelay, input.Focus);
    }

    void ShowHints()
    {
        // A change of input while the screen is closed leaves the hints alone.
        if (!IsOpen) return;
        if (input.inputType == InventoryInputSystem.InputType.mouse) hints.ShowMouse();
        else hints.Show(input.Commands, input.Icons);
    }
}
