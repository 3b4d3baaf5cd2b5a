namespace Quillon.Inventory;

/// <summary>The rules of paying with the scene's coins.</summary>
public static class Purse
{
    const int MostInOnePurchase = 9999;

    static IEnumerable<MoneyData> Coins => RuntimeLibrary.Current.All<MoneyData>();

    public static void AddValue(ItemData.ItemValues price, int units) =>
        price.coin.RuntimeCopy.amount = (int)Math.Min(int.MaxValue, price.coin.RuntimeCopy.amount + (long)price.value * units);

    /// <summary>Pays all of the prices or none of them. A coin that does not suffice is not touched: a larger one is broken instead.</summary>
    public static bool RemoveValue(IReadOnlyList<ItemData.ItemValues> prices, int units)
    {
        if (AfterPaying(prices, units) is not { } left) return false;
        foreach (var (coin, amount) in left.Where(entry => entry.Key.amount != entry.Value)) coin.amount = (int)amount;
        return true;
    }

    /// <summary>How many units one purchase can pay for. Larger coins count only when the price's own coin pays for none.</summary>
    public static int MaxBuyCount(ItemData item)
    {
        var count = item.itemValues.Count == 0 ? 0 : Math.Min(MostInOnePurchase, item.itemValues.Min(UnitsPayable));
        // Two prices may both have counted on the same large coin.
        while (count > 0 && AfterPaying(item.itemValues, count) is null) count--;
        return count;
    }

    static int UnitsPayable(ItemData.ItemValues price)
    {
        var coin = price.coin.RuntimeCopy;
        if (coin.amount >= price.value) return coin.amount / price.value;
        var broken = LargerThan(coin).Select(larger => (long)larger.Coin.amount * larger.Worth / price.value);
        return (int)Math.Min(int.MaxValue, broken.DefaultIfEmpty().Max());
    }

    static IEnumerable<(MoneyData Coin, int Worth)> LargerThan(MoneyData coin) =>
        Coins.SelectMany(larger => larger.subCoins.Where(unit => unit.coin.RuntimeCopy == coin).Select(unit => (larger, unit.conversionAmount)));

    static Dictionary<MoneyData, long>? AfterPaying(IReadOnlyList<ItemData.ItemValues> prices, int units)
    {
        var left = Coins.ToDictionary(coin => coin, coin => (long)coin.amount);
        return prices.All(price => TryTake(left, price.coin.RuntimeCopy, (long)price.value * units)) ? left : null;
    }

    static bool TryTake(Dictionary<MoneyData, long> left, MoneyData coin, long cost)
    {
        if (left[coin] >= cost)
        {
            left[coin] -= cost;
            return true;
        }
        var (larger, worth) = LargerThan(coin).FirstOrDefault(other => left[other.Coin] * other.Worth >= cost);
        if (larger is null) return false;
        (left[larger], var change) = Math.DivRem(left[larger] * worth - cost, worth);
        left[coin] += change;
        return true;
    }
}
