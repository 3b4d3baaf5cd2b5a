/*
 * Runs the crafting screen. BuildCrafting must come first: it takes the inventory's runtime copy
 * and the screen's widgets, wires the button and slider, and calls Refresh, which redraws the
 * blueprints, the selection and the costs from what is held now. A click on a blueprint leads to
 * SelectBlueprint, and the craft button to CraftItem, which starts the Crafting routine. The flag
 * isCrafting joins the two sides: while it is set, selection, amount and costs are frozen, and the
 * routine drives the button's text and the progress bar.
 */
using Orvane.Game.Common;
using Quillon.Events;
using Quillon.Inventory.Components;

namespace Quillon.Inventory;

/// <summary>Lists the player's blueprints, and makes batches from them a step at a time. A batch goes on after its window is closed.</summary>
public sealed class CraftingUIController : Behaviour
{
    const float DoneSeconds = 1;
    const int NoSlot = -1;

    InventoryData? playerInventory;
    InventoryUIRootCraftingComponent craftingRoot = null!;
    BlueprintData? selectedBlueprintItem;
    int selectedIndex = NoSlot;

    public static CraftingUIController Instance => Live.Get<CraftingUIController>();

    public required CraftingTray Tray { get; init; }
    public InventoryEvents? onCraftingDone { get; init; }
    public InventoryEvents? onCraftingInventoryFull { get; init; }

    /// <summary>The steps of the next batch.</summary>
    public int craftAmount { get; private set; } = 1;

    /// <summary>The steps that the ingredients held pay for.</summary>
    public int maxCraftAmount { get; private set; } = 1;

    public bool isCrafting { get; private set; }

    /// <summary>
    /// Read through craftingRoot at each use, so a batch that is still running writes to the newest
    /// screen after a rebuild.
    /// </summary>
    InventoryCraftingWorkbenchComponent workbench => craftingRoot.workbench;

    public void BuildCrafting(InventoryData inventory, InventoryUIRootCraftingComponent root)
    {
        foreach (var component in root.FindAll<ICraftingComponent>(includeHidden: true)) component.Setup(inventory, root);
        (playerInventory, craftingRoot) = (inventory.RuntimeCopy, root);
        // During a batch the selection is kept, because Refresh shows the workbench only while a
        // blueprint is selected.
        if (!isCrafting) selectedBlueprintItem = null;
        ResetBlueprintItems();
        workbench.btnCraft.Clicked.Listen(CraftItem);
        workbench.amountSlider.Changed.Listen(ChooseAmount);
        Refresh();
    }

    /// <param name="slotIndex">Where the blueprint lies in the player's inventory.</param>
    public void SelectBlueprint(int slotIndex)
    {
        if (isCrafting) return;
        GameSoundAudioSource.instance.PlayOneShot("Click");
        (craftAmount, selectedIndex) = (1, slotIndex);
        selectedBlueprintItem = playerInventory?.GetSlotData(slotIndex).item as BlueprintData;
        Refresh();
        InventoryInputSystem.Instance.Select(workbench.CraftSelectable);
    }

    public void CraftItem()
    {
        if (isCrafting || selectedBlueprintItem is not { } blueprint || playerInventory is not { } inventory) return;
        // The steps are counted afresh, since the ingredients may have changed after
        // maxCraftAmount was worked out.
        if (blueprint.StepsPaidBy(inventory) >= craftAmount) Run(Crafting(blueprint, inventory, craftAmount));
    }

    protected override void OnCreate()
    {
        Live.Register(this);
        InventoryUIController.Instance.Updated.Listen(Refresh);
    }

    void ResetBlueprintItems() => craftingRoot.craftingItemGrid.Buttons.HideAll();

    void SetButtonCraftText(string text) => workbench.btnCraft.Text = text;

    // The inventory is open beside the workbench, so blueprints and ingredients may move or go at any time.
    void Refresh()
    {
        // Updated is listened to from OnCreate on, so this can run before the first BuildCrafting,
        // when craftingRoot is null as well.
        if (playerInventory is null) return;
        // Index comes before the filter, so each entry keeps its slot number: blueprints in slots
        // 3 and 8 give 3 and 8, not 0 and 1.
        var held = playerInventory.inventorySlots.Index().Where(slot => slot.Item.item?.GetType() == typeof(BlueprintData))
            .Select(slot => (slot.Index, Blueprint: (BlueprintData)slot.Item.item!)).ToList();
        FollowSelection(held);
        var side = craftingRoot.craftingItemGrid.MakeRoomFor(held.Count);
        craftingRoot.craftingItemGrid.Buttons.Show(held, (button, entry) =>
            button.Show(entry.Blueprint, side, entry.Index == selectedIndex, () => SelectBlueprint(entry.Index)));
        workbench.IsActive = selectedBlueprintItem is not null;
        craftingRoot.prompt.Text = workbench.IsActive ? "" : held.Count > 0 ? "Choose a blueprint" : "You carry no blueprints";
        BuildCostsUI();
    }

    /// <summary>
    /// Keeps the selection on the same blueprint when it changes slots: moved from slot 5 to 2, the
    /// index becomes 2. An index that still holds a copy is left alone. Must run before the buttons
    /// are drawn, as they compare their slot with the index. With no copy left the selection is
    /// dropped, except during a batch.
    /// </summary>
    void FollowSelection(List<(int Index, BlueprintData Blueprint)> held)
    {
        var places = held.Where(entry => entry.Blueprint == selectedBlueprintItem).Select(entry => entry.Index).ToList();
        if (!places.Contains(selectedIndex)) selectedIndex = places.FirstOrDefault(NoSlot);
        if (selectedIndex == NoSlot && !isCrafting) selectedBlueprintItem = null;
    }

    void BuildCostsUI()
    {
        if (isCrafting || selectedBlueprintItem is null || playerInventory is null) return;
        maxCraftAmount = selectedBlueprintItem.StepsPaidBy(playerInventory);
        // With a maximum of 0 the amount stays 1, so the costs of one step are shown while the
        // button is blocked. The inner Max is needed because Clamp throws when its upper bound is
        // below its lower.
        craftAmount = Math.Clamp(craftAmount, 1, Math.Max(1, maxCraftAmount));
        var slider = workbench.amountSlider;
        (slider.IsActive, slider.Min, slider.Max, slider.Value) = (maxCraftAmount >= 2, 1, Math.Max(1, maxCraftAmount), craftAmount);
        workbench.Show(selectedBlueprintItem, craftAmount, playerInventory);
        Block(maxCraftAmount < 1);
        SetButtonCraftText(maxCraftAmount < 1 ? "Not enough resources" : $"Craft {craftAmount}x");
    }

    void ChooseAmount(float value)
    {
        if (isCrafting || (int)value == craftAmount) return;
        craftAmount = (int)value;
        BuildCostsUI();
    }

    void Block(bool isBlocked) => (workbench.blockUI.IsActive, workbench.btnCraft.IsInteractable) = (isBlocked, !isBlocked);

    IEnumerable<Wait> Crafting(BlueprintData blueprint, InventoryData inventory, int steps)
    {
        isCrafting = true;
        Block(true);
        (workbench.amountSlider.IsActive, workbench.progressBar.IsActive) = (false, true);
        Tray.Fill(inventory, blueprint, steps);
        var result = new InventoryEventData(inventory, blueprint.generatedItem);
        for (; steps > 0; steps--)
        {
            InventoryUIController.Instance.UpdateInventory();
            SetButtonCraftText($"Crafting {steps}x");
            yield return Wait.Through(Working(blueprint.generationTime));
            if (!Tray.TryMake(blueprint, inventory)) break;
            craftingRoot.newItemPopup.Show(blueprint.generatedItem);
            onCraftingDone?.Raise(result);
        }
        // Only the break leaves steps above zero: of 3 steps, a failure on the second leaves 2.
        if (steps > 0) onCraftingInventoryFull?.Raise(result);
        Tray.EmptyInto(inventory);
        InventoryUIController.Instance.UpdateInventory();
        SetButtonCraftText(steps > 0 ? "No room" : "Done");
        yield return Wait.Seconds(DoneSeconds);
        (workbench.progressBar.IsActive, isCrafting) = (false, false);
        // By now isCrafting is false, so a refresh gets through BuildCostsUI again, which restores
        // the slider, the button and its text.
        InventoryUIController.Instance.UpdateInventory();
    }

    IEnumerable<Wait> Working(float seconds)
    {
        GameSoundAudioSource.instance.PlayOneShot("Hammer");
        // With 0 seconds the loop is skipped, so nothing is divided by zero and the bar goes
        // straight to full.
        for (var spent = 0f; spent < seconds; spent += Time.Delta)
        {
            workbench.progressBar.Value = spent / seconds;
            yield return Wait.Frame;
        }
        workbench.progressBar.Value = 1;
    }
}
