/*
 * Lays out the details of a blueprint in a column: a heading with icon and words, the ingredient
 * costs, and a row with the gauges and the craft button. It only builds and fills these widgets;
 * CraftingUIController listens to the button and slider, and decides what is active. Show may be
 * called repeatedly, as it overwrites the former contents.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory.Components;

/// <summary>What the chosen blueprint makes and costs, and the controls for making it.</summary>
public sealed class InventoryCraftingWorkbenchComponent : Widget
{
    readonly Image icon;
    readonly Label title, description;
    readonly InventoryCraftingItemCostsContainer itemCostsContainer;

    public InventoryCraftingWorkbenchComponent(Widget parent) : base(parent, "Workbench")
    {
        this.AsColumn(gap: 6);
        var heading = this.Row(gap: 16).FillWidth();
        icon = heading.AddSlot().AddIcon(side: 88);
        var words = heading.Column(gap: 2, Anchor.Centre).FillWidth();
        title = words.AddText("", Theme.Strong, Anchor.Left).FillWidth();
        description = words.AddText("", Theme.Note, Anchor.Left).FillWidth();
        itemCostsContainer = new InventoryCraftingItemCostsContainer(this);

        var controls = this.Row(gap: 20).FillWidth();
        var gauges = controls.Column(pack: Anchor.Centre).FillWidth().Tall(104);
        amountSlider = gauges.AddSlider(isWholeNumbers: true).Tall(64).FillWidth();
        progressBar = new ProgressBar(gauges, "gold").FillWidth().Hidden();
        // Covers the gauges but not the button beside them, so blocking the controls also means
        // disabling btnCraft, as the controller's Block does.
        blockUI = new Widget(gauges) { IsSolid = true }.Floating().Fill().Hidden();
        btnCraft = controls.AddButton("").Wide(440);
        CraftSelectable = btnCraft.Add(new InventoryUIGamepadSelectable(btnCraft, amountSlider, "Craft"));
    }

    public Slider amountSlider { get; }
    public ProgressBar progressBar { get; }

    /// <summary>Keeps the pointer off the slider.</summary>
    public Widget blockUI { get; }

    public KitButton btnCraft { get; }
    public InventorySelectable CraftSelectable { get; }

    /// <summary>
    /// The number of steps changes only the costs; the heading describes the item that one step
    /// makes.
    /// </summary>
    public void Show(BlueprintData blueprint, int steps, InventoryData held)
    {
        var made = blueprint.generatedItem;
        (icon.Sprite, title.Text, description.Text) = (made.icon, made.title, made.description);
        itemCostsContainer.Show(blueprint, steps, held);
    }
}
