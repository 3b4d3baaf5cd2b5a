namespace Orvane;

/// <summary>An entry of an advert's reward table: its chance, and the items of which it gives one kind.</summary>
public readonly record struct AdAwardProb(int Prob, IReadOnlyList<InventoryItem> inventoryItems)
{
    /// <summary>Tries the entries in order, each over a narrower range than the last. None may win.</summary>
    public static InventoryItem? Draw(IReadOnlyList<AdAwardProb> table, Dice dice)
    {
        var range = 100;
        foreach (var (chance, items) in table)
        {
            range = dice.Range(0, range);
            if (dice.Range(0, range) <= chance) return dice.Pick(items);
            range -= chance;
        }
        return null;
    }
}
