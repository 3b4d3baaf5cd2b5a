using Orvane.Game.Common;

namespace Quillon.Inventory;

/// <summary>A coin. The runtime copy counts how many of it the player has.</summary>
public sealed class MoneyData : SavedDataObject<MoneyData.SerializedMoneyData>
{
    int _amount;

    public int amount
    {
        get => _amount;
        set
        {
            _amount = value;
            RaiseEvent();
        }
    }

    /// <summary>The smaller coins that one of these can be broken into.</summary>
    public IReadOnlyList<SmallerUnit> subCoins { get; init; } = [];

    /// <summary>Null on the authored entry.</summary>
    public IntEvent? OnAmountChanged { get; private set; }

    public MoneyData RuntimeCopy => (Library ?? RuntimeLibrary.Current).CopyOf(this);

    public void RaiseEvent() => OnAmountChanged?.Raise(_amount);

    public override SerializedMoneyData GetSerializedData() => new(amount);

    public override void SetSerializedData(SerializedMoneyData record) => amount = Math.Max(0, record.amount);

    public override string? FindFault() => subCoins.Any(unit => unit.conversionAmount < 1) ? "a conversionAmount is at least 1" : null;

    protected override void OnStart() => OnAmountChanged = new IntEvent();

    public sealed record SmallerUnit(MoneyData coin, int conversionAmount);

    public sealed record SerializedMoneyData(int amount);
}
