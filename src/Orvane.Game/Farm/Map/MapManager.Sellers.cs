using System.Diagnostics.CodeAnalysis;

namespace Orvane.Game.Farm;

// Finds the facility that a buyer should go to.
public sealed partial class MapManager
{
    // More than anything costs.
    const int PedlarBudget = 9999;

    readonly List<PlaceItem> candidates = [];

    /// <summary>One at random of the facilities that can serve a buyer with this much gold, and its unit.</summary>
    public bool GetTargetPlaceItem(Dice dice, int Gold, out int index, bool IsAsk, [NotNullWhen(true)] out PlaceItem? OutPlaceItem)
    {
        GatherCandidates();
        if (IsAsk) candidates.RemoveAll(static item => !item.TakesRequests);
        return candidates.DrawSeller(dice, Gold, out index, out OutPlaceItem);
    }

    public bool GetPedlarTargetPlaceItem(Dice dice, PedlarEnum type, string guid, out int index, [NotNullWhen(true)] out PlaceItem? OutPlaceItem)
    {
        GatherCandidates();
        candidates.RemoveAll(item => !item.SuitsPedlar(type, guid));
        return candidates.DrawSeller(dice, PedlarBudget, out index, out OutPlaceItem);
    }

    /// <summary>Whether any facility offers what a visitor asks for.</summary>
    public bool GetAskInfoTargetPlaceItem(string AskInfo)
    {
        GatherCandidates();
        return candidates.Exists(item => item.GetNpcAskInfo(PlaceItem.AllUnits).Split('/').Contains(AskInfo));
    }

    void GatherCandidates()
    {
        candidates.Clear();
        SaveObjectRoot.Collect(candidates);
        candidates.RemoveAll(static item => item.IsEdit);
    }
}
