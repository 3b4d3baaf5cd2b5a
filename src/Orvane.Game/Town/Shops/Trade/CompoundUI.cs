/*
 * Crafts a chosen number of one item from its recipe. OpenUI starts at one piece, and each step of
 * the quantity reloads the material rows with the totals for that many. OnBuy asks those same rows
 * whether anything is short, swaps the materials for the product in the inventory, and enters both
 * sides in the ledger.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Shows what a recipe takes, and turns the materials into the item.</summary>
public sealed class CompoundUI : ShopDialog
{
    const int MostAtOnce = 99;

    readonly ItemShowcase showcase;
    readonly RowPool<NeedUIItem> NeedUIItems;
    readonly TextEntry QuantityInputField;
    BaseItem _Item = null!;
    int Quantity;

    public CompoundUI(Widget screen) : base(screen)
    {
        showcase = new ItemShowcase(Frame);
        NeedUIItems = new(Frame.Column(gap: 8), column => new NeedUIItem(column));
        QuantityInputField = new QuantityStepper(Frame, SubtractQuantity, AddQuantity).Field;
        // The field cannot be typed in, so the count changes only through the steps and Quantity
        // stays the true value.
        QuantityInputField.IsSelectable = false;
        AddBuyButton("制作", "icon/craft");
    }

    public static CompoundUI instance => Live.Get<CompoundUI>();

    public void OpenUI(BaseItem item)
    {
        Play("Click");
        (_Item, Quantity) = (item, 1);
        showcase.Show(item, $"拥有:{Inventories.GetItemQuantity(item)}");
        Refresh();
        Open($"制作 {item.ItemName}");
    }

    public void AddQuantity() => SetQuantity(Quantity + 1);

    public void SubtractQuantity() => SetQuantity(Quantity - 1);

    public override void OnBuy()
    {
        // The rows hold the needs for the current Quantity, because Refresh reloads them at each
        // change.
        if (NeedUIItems.Shown.Any(need => need.IsDeficiency))
        {
            Play("NoSellGold");
            HintUI.ShowInfo("制作失败，材料不足！");
            return;
        }

        // The materials' slots count as room for what they make.
        var materials = _Item.CompoundItems.Select(line => (line.Item, Quantity * line.Quantity)).ToList();
        // Shortages have been turned away above, so a refusal here is reported as a lack of room.
        if (!Inventories.TryExchange(materials, _Item, Quantity))
        {
            HintUI.ShowInfo("制作失败，背包空间不足！");
            return;
        }
        Ledger.EnterUnits("crafting", _Item.ItemID, Quantity);
        // The amounts already cover all the pieces: a recipe line of 3 made 4 times is entered as
        // -12.
        foreach (var (material, each) in materials) Ledger.EnterUnits("crafting", material.ItemID, -each);
        Play("Make");
        OnClose();
    }

    public override void OnClose()
    {
        // A finished craft closes through here too, so the click follows the "Make" sound.
        base.OnClose();
        Play("Click");
    }

    protected override void OnCreate() => Live.Register(this);

    void SetQuantity(int quantity)
    {
        // A step below 1 stays at 1 and a step above 99 stays at 99. Missing materials do not
        // limit the count; they only mark their rows.
        Quantity = Math.Clamp(quantity, 1, MostAtOnce);
        Refresh();
    }

    void Refresh()
    {
        QuantityInputField.Text = $"{Quantity}";
        NeedUIItems.Show(_Item.CompoundItems, (row, line) => row.LoadInfo(line.Item, Quantity * line.Quantity));
    }
}
