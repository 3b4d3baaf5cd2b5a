/*
 * Shows one entry of the facility's offer and turns a tap into the right request to the panel.
 * Whether the entry holds a slot is looked up in the facility at each call, so the same row offers
 * either a purchase or its undoing.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A recipe, or someone to hire.</summary>
public sealed class MakeUIItem(Widget list, MakeUI panel) : PriceRow(list)
{
    public DataObject Entry { get; private set; } = null!;

    /// <summary>What putting it on the menu costs, or the first day's wage.</summary>
    public int Price { get; private set; }

    bool IsInASlot => panel.Facility.Slots.Contains(Entry);

    public void LoadInfo(DataObject info)
    {
        Entry = info;
        // The typed variable selects the overload for staff; passing info itself would call this
        // method again without end. Anything else must be a MakeFood, or the cast throws.
        if (info is StaffAgentItem staff) LoadInfo(staff);
        else LoadInfo((MakeFood)info);
        // Comes last, because it reads the Entry, the Price and the lock set above.
        RefreshInfo(Farm.Gold);
    }

    public override void RefreshInfo(int funds)
    {
        if (IsInASlot) ShowUndo(panel.IsDormitory ? "解雇" : "下架");
        else ShowPrice(PriceLabel.InGold(Price) + (panel.IsDormitory ? "/天" : ""), funds >= Price);
    }

    public override void SelectItem()
    {
        if (IsInASlot) panel.Withdraw(Entry);
        else if (Farm.Gold >= Price) panel.OpenMakeSelectUI(this);
    }

    void LoadInfo(MakeFood recipe)
    {
        Price = recipe.Gold;
        Describe(recipe.GetShopIcon(), recipe.title, recipe.GetDescription(), recipe.UnlockGrade);
    }

    void LoadInfo(StaffAgentItem staff)
    {
        Price = staff.DayGold;
        Describe(staff.icon, staff.title, staff.description, staff.UnlockGrade);
    }
}
