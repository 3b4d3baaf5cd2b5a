/*
 * Turns a choice among a garment's colours into SelectCostumeEvent. LoadInfos must fill the row
 * before SelectInventoryItem marks one of its swatches; a tap on a swatch comes through that same
 * method.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A swatch for each colour that a garment comes in.</summary>
public sealed class SelectColorPicker : Widget
{
    readonly RowPool<SelectColorPicker_Item> selectColorPickers;

    public SelectColorPicker(Widget parent) : base(parent, nameof(SelectColorPicker))
    {
        this.AsRow(gap: 20);
        selectColorPickers = new(this, _ => new SelectColorPicker_Item(this));
    }

    public Signal<CostumeItem> SelectCostumeEvent { get; } = new();

    public void LoadInfos(IReadOnlyList<CostumeItem> Items) => selectColorPickers.Show(Items, (swatch, item) => swatch.LoadInfo(item));

    public void SelectInventoryItem(CostumeItem Item)
    {
        SelectCostumeEvent.Raise(Item);
        // Every shown swatch is refreshed, so the one chosen before gives up its rim.
        foreach (var swatch in selectColorPickers.Shown) swatch.Refresh(Item);
    }
}
