namespace Cobbleton.Stowhold;

public static class ItemSlot
{
    /// <summary>A plain slot takes anything; any other takes only its own kind.</summary>
    public static bool CheackMoveTargetSlot(ItemSlots itemSlot, ItemSlots TargetItemSlot) =>
        TargetItemSlot == ItemSlots.None || (itemSlot == TargetItemSlot && Enum.IsDefined(TargetItemSlot));
}
