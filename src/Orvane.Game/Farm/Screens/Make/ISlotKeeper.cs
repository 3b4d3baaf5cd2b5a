namespace Orvane.Game.Farm;

/// <summary>A facility with a few slots that are filled in <see cref="MakeUI"/>: the food shop's menu, or the dormitory's beds.</summary>
public interface ISlotKeeper
{
    MakeEnum MakeEnum { get; }

    /// <summary>The recipes or the staff that it offers.</summary>
    IReadOnlyList<DataObject> Offer { get; }

    IReadOnlyList<DataObject?> Slots { get; }

    /// <summary>The share of its time that the next dish has still to go; zero when nothing is cooking.</summary>
    float GetMakeProgress() => 0;

    /// <summary>Gives a slot an entry of <see cref="Offer"/>, which has been paid for.</summary>
    void SetMakePlant(int Index, DataObject entry);

    /// <summary>Empties the slot that holds this entry.</summary>
    void SetMakeNull(DataObject entry);

    void CancelTouch(bool SelfClick);
}
