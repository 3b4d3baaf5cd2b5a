namespace Orvane.Game.Town;

public static class ItemSlot
{
    /// <summary>A plain slot takes anything; any other takes only its own kind.</summary>
    public static bool CheackMoveTargetSlot(ItemSlots itemSlot, ItemSlots targetItemSlot) =>
        targetItemSlot == ItemSlots.None || (itemSlot == targetItemSlot && Enum.IsDefined(targetItemSlot));
}
