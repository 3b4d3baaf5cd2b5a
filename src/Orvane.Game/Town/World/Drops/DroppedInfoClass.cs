using Orvane.Game.Town;

namespace Orvane;

/// <summary>What a wild plant or a rock leaves in certain seasons.</summary>
/// <param name="Scope">At least X and less than Y; just X when the two are equal.</param>
public sealed record DroppedInfoClass(InventoryItem Item, Int2 Scope, SelectSeasons Season = SelectSeasons.四季)
{
    public int GetQuantity() =>
        Season.HasFlag(OrvaneCore.GetSelectSeasons(TownGameManager.instance.Season)) ? Runtime.Current.Dice.Range(Scope.X, Scope.Y) : 0;
}
