using Quillon.Logic;

namespace Quillon.Inventory;

/// <summary>A delivery that can be opened once a day.</summary>
public sealed class CrateData : SavedDataObject<CrateData.SerializedCrate>
{
    string openedOn = "";

    public required LogicGraph OnOpened { get; init; }

    /// <summary>False when it has been opened on this date already.</summary>
    public bool TryOpen(string date)
    {
        var copy = RuntimeLibrary.Current.CopyOf(this);
        if (copy.openedOn == date) return false;
        copy.openedOn = date;
        OnOpened.Execute();
        return true;
    }

    public override SerializedCrate GetSerializedData() => new(openedOn);

    public override void SetSerializedData(SerializedCrate record) => openedOn = record.openedOn;

    public sealed record SerializedCrate(string openedOn);
}
