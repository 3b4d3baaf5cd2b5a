using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>A facility that raises one kind of plant or animal at a time, chosen in <see cref="GrowUI"/>.</summary>
public interface IGrower
{
    GrowClass GrowClass { get; }

    /// <summary>Everything that it can raise, in the order to list it.</summary>
    IEnumerable<PlaceItemData> Offer { get; }

    PlaceItemData? Raised { get; }

    /// <summary>For each plot, pot or place, the seconds until it is ready.</summary>
    IReadOnlyList<float> ProgressList { get; }

    /// <summary>The share of its time that the next unit to be ready has still to go.</summary>
    float GetGrowProgress();

    /// <summary>Starts afresh with an entry of <see cref="Offer"/>, which has been paid for.</summary>
    void Raise(PlaceItemData entry);

    void CancelTouch(bool SelfClick);
}
