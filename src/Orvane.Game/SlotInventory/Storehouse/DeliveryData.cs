/*
 * Lets a delivery be opened once per game day: the runtime copy keeps the date of the last
 * opening, which is all that is saved.
 */
using Orvane.Game.Common;
using Quillon.Logic;

namespace Quillon.Inventory;

/// <summary>Goods that come to the storehouse once a day.</summary>
public sealed class DeliveryData : SavedDataObject<DeliveryData.SerializedDelivery>
{
    string openedOn = "";

    public LogicGraph? OnOpened { get; init; }

    /// <summary>False when today's has been opened already.</summary>
    public bool TryOpen()
    {
        var (copy, world) = (RuntimeLibrary.Current.CopyOf(this), WorldManager.Current);
        // Year 1, season value 2 and day 14 give "1/2/14".
        var today = $"{world.Year}/{(int)world.Season}/{world.Day.X}";
        if (copy.openedOn == today) return false;
        // Marked before the graph runs, so a call made from within it is refused.
        copy.openedOn = today;
        if (OnOpened is { } opened) Ledger.Around("a delivery", Storehouse.Holdings, opened.Execute);
        return true;
    }

    public override SerializedDelivery GetSerializedData() => new(openedOn);

    public override void SetSerializedData(SerializedDelivery record) => openedOn = record.openedOn;

    public sealed record SerializedDelivery(string openedOn);
}
