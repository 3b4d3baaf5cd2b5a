/*
 * Settles how many of a ware to buy or sell. The two public openers set the ware, the direction
 * and the upper limit, then start the count at 1. The text field holds the count: the steps and
 * finished typing go through ShowQuantity, which keeps it in range. OnBuy checks the count again
 * and hands over to Buy or Sell.
 */
using System.Globalization;
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Asks how many to buy or sell, and closes the deal.</summary>
public sealed class BuyQuantityUI : ShopDialog
{
    readonly ItemShowcase showcase;
    readonly KitButton BuyButton;
    Ware ware;
    bool IsBuy = true;
    int MaxQuantity;

    public BuyQuantityUI(Widget screen) : base(screen)
    {
        showcase = new ItemShowcase(Frame);
        QuantityInputField = new QuantityStepper(Frame, subtract: () => AddQuantity(-1), add: () => AddQuantity(1)).Field;
        // While typing goes on only the price follows. The range is enforced when editing ends, so
        // a half-typed number is not rewritten.
        QuantityInputField.Changed.Listen(_ => Refresh());
        QuantityInputField.EditEnded.Listen(SetQuantity);
        BuyButton = AddBuyButton();
    }

    public static BuyQuantityUI instance => Live.Get<BuyQuantityUI>();

    public TextEntry QuantityInputField { get; }

    int UnitPrice => IsBuy ? ware.BuyPrice : ware.SellPrice;

    /// <summary>What is not a count comes to nothing.</summary>
    int Quantity => Math.Max(0, Parse(QuantityInputField.Text) ?? 0);

    /// <summary>
    /// Worked out as a long, since a price of 1,000 times 3,000,000 pieces would overflow an int.
    /// </summary>
    long Total => (long)UnitPrice * Quantity;

    /// <summary>
    /// Whole division gives what the purse can pay for: 250 gold at a price of 100 allows 2. The
    /// price must not be zero.
    /// </summary>
    public void OpenBuyUI(Ware chosen) => Open("购买", chosen, isBuy: true, most: Wallet.Gold / chosen.BuyPrice);

    public void OpenSellUI(Ware chosen) => Open("出售", chosen, isBuy: false, most: chosen.Owned);

    public void AddQuantity(int delta)
    {
        // The sum is a long so that a step up from the largest int cannot wrap. Text that is no
        // number is left as it is.
        if (Parse(QuantityInputField.Text) is { } count) ShowQuantity((long)count + delta);
    }

    public void SetQuantity(string quantity)
    {
        if (Parse(quantity) is { } count) ShowQuantity(count);
    }

    public override void OnBuy()
    {
        // Typed text may not have been brought into range yet, and the count shows 1 even when
        // nothing is affordable, so gold and stock are tested here.
        if (Quantity == 0 || (IsBuy ? Wallet.Gold < Total : ware.Owned < Quantity)) Play("NoSellGold");
        else if (IsBuy) Buy();
        else Sell();
    }

    protected override void OnCreate() => Live.Register(this);

    /// <summary>
    /// A minus sign is accepted: "-5" parses, then counts as 0 in Quantity and becomes 1 in
    /// ShowQuantity.
    /// </summary>
    static int? Parse(string text) => int.TryParse(text, CultureInfo.InvariantCulture, out var count) ? count : null;

    void Open(string verb, Ware chosen, bool isBuy, int most)
    {
        (ware, IsBuy, MaxQuantity) = (chosen, isBuy, most);
        showcase.Show(ware.Item, $"单价:{PriceLabel.InGold(UnitPrice)}　拥有:{ware.Owned}");
        ShowQuantity(1);
        Open($"{verb} {ware.Item.ItemName}");
    }

    void ShowQuantity(long count)
    {
        // The lower bound wins: with a MaxQuantity of 0 the field still shows 1.
        QuantityInputField.Text = $"{Math.Max(1, Math.Min(count, MaxQuantity))}";
        Refresh();
    }

    void Refresh() => BuyButton.Text = PriceLabel.InGold(Total);

    void Buy()
    {
        // The goods go in before the gold is taken, so a full bag costs nothing.
        if (!Inventories.TryAddItems(ware.Item, Quantity))
        {
            HintUI.ShowInfo("购买失败，背包空间不足！");
            return;
        }
        Ledger.EnterUnits(Ledger.Buying, ware.Item.ItemID, Quantity);
        // The cast cannot overflow, as OnBuy has found Total to be no more than the gold held.
        Wallet.RemoveGold((int)Total, audio: true, Ledger.Buying);
        Play("Make");
        OnClose();
    }

    void Sell()
    {
        // Pieces are removed one by one, and the ledger and the payment follow what really went.
        // If 5 are asked for and 3 come out, 3 are entered and paid for.
        var sold = 0;
        while (sold < Quantity && Inventories.TryRemoveItems(ware.Item, 1)) sold++;
        Ledger.EnterUnits(Ledger.Selling, ware.Item.ItemID, -sold);
        if (sold < Quantity)
        {
            Play("NoSellGold");
            HintUI.ShowInfo($"已出售 {ware.Item.ItemName} x{sold}");
        }
        Wallet.AddGold(int.CreateSaturating((long)UnitPrice * sold), Ledger.Selling);
        OnClose();
    }
}
