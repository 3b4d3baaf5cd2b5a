using System.Globalization;

namespace Orvane.Game.Town;

/// <summary>Which item of a shop's list has a special price today.</summary>
public sealed class DailyOffer(IReadOnlyList<InventoryItem> items)
{
    public IReadOnlyList<InventoryItem> Items => items;

    /// <summary>Outside the list, there is no offer.</summary>
    public int Index { get; private set; }

    public InventoryItem? Item => items.ElementAtOrDefault(Index);

    public void Draw(Dice dice) => Index = dice.Range(0, items.Count);

    /// <summary>A text that is no number changes nothing.</summary>
    public void Load(string saved)
    {
        if (int.TryParse(saved, CultureInfo.InvariantCulture, out var index)) Index = index;
    }

    /// <summary>As it is saved.</summary>
    public override string ToString() => Index.ToString(CultureInfo.InvariantCulture);
}
