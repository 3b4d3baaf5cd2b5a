using CsCheck;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class TradeProperties
{
    // Stacks of 1, 20 and 99, and recipes whose products are other recipes' materials.
    static readonly string[] Goods = ["wood", "stone", "coal", "copper_ore", "copper_bar", "fence", "chair", "hoe", "can", "radish_seeds"];

    static readonly Gen<Step> Steps = Gen.Select(
        Gen.Enum<Deed>(), Gen.OneOf(Goods), Gen.Frequency((3, Gen.Int[1, 4]), (1, Gen.Int[1, 250])), Gen.Int[0, 25], Gen.Int[0, 25], Gen.Bool,
        (deed, item, quantity, from, to, isOffer) => new Step(deed, item, quantity, from, to, isOffer));

    static readonly Gen<(string Item, int Lack)[]> Stacks = Gen.Select(Gen.OneOf(Goods), Gen.Int[0, 6]).Array[23, 26];

    enum Deed { Add, Move, Merge, Buy, Sell, Craft }

    [Fact]
    public void ItemsAndGoldChangeOnlyByWhatWasTraded()
    {
        var market = new Market(new HeadlessGame().StartTown());
        Gen.Select(Stacks, Gen.Int[0, 3000], Steps.Array[1, 40]).Sample(market.Check, iter: 200, threads: 1);
    }

    sealed record Step(Deed Deed, string Item, int Quantity, int From, int To, bool IsOffer);

    /// <summary>Plays each step in the game, and keeps its own books of what the player should have.</summary>
    sealed class Market(HeadlessGame game)
    {
        readonly InventoryManager owned = InventoryManager._Instantiate;
        Dictionary<string, int> books = [];
        int gold;

        (Inventory Inventory, int Index)[] Slots =>
            [.. new[] { owned.PocketInventory, owned.BackpackInventory }.SelectMany(each => each.Content.Select((_, i) => (each, i)))];

        public void Check((string Item, int Lack)[] stacks, int startingGold, Step[] steps)
        {
            Fill(stacks);
            game.Town.AddGold(startingGold - game.Town.Gold, "setting up");
            (books, gold) = (Counts(), startingGold);
            foreach (var step in steps)
            {
                Play(step);
                Assert.Equal(books, Counts());
                Assert.Equal(gold, game.Town.Gold);
                Assert.All(Slots.Select(slot => slot.Inventory[slot.Index]).OfType<InventoryItem>(),
                    stack => Assert.InRange(stack.Quantity, 1, stack.MaximumStack));
            }
            game.Play(3);
        }

        void Fill((string Item, int Lack)[] stacks)
        {
            foreach (var (i, (inventory, index)) in Slots.Index())
            {
                var item = i < stacks.Length ? Item(stacks[i].Item) : null;
                inventory.SetItem(index, item?.Copy(Math.Max(1, item.MaximumStack - stacks[i].Lack)));
            }
        }

        void Play(Step step)
        {
            var ware = new Ware(Item(step.Item), step.IsOffer && Item(step.Item).Discounts > 0);
            var (from, to) = (Slots[step.From], Slots[step.To]);
            switch (step.Deed)
            {
                case Deed.Add when owned.TryAddItems(ware.Item, step.Quantity): books[step.Item] += step.Quantity; break;
                case Deed.Move when from.Inventory == to.Inventory: from.Inventory.MoveItem(from.Index, to.Index); break;
                case Deed.Move: from.Inventory.MoveItemToInventory(from.Index, to.Inventory, step.IsOffer ? -1 : to.Index); break;
                case Deed.Merge: from.Inventory.Transfer(from.Index, to.Inventory, to.Index); break;
                case Deed.Buy when ware.BuyPrice > 0: Buy(ware, step.Quantity); break;
                case Deed.Sell: Sell(ware with { _Onsale = step.IsOffer }, step.Quantity); break;
                case Deed.Craft when ware.Item is BaseItem { IsCompound: true } made: Craft(made, Math.Min(step.Quantity, 99)); break;
            }
        }

        void Buy(Ware ware, int quantity)
        {
            var cost = quantity * (ware._Onsale ? ware.Item.Discounts : ware.Item.BuyGold);
            if (cost <= gold && Fits(ware.Item, quantity)) (books[ware.Item.ItemID], gold) = (books[ware.Item.ItemID] + quantity, gold - cost);
            BuyQuantityUI.instance.OpenBuyUI(ware);
            Confirm(quantity);
        }

        void Sell(Ware ware, int quantity)
        {
            var proceeds = quantity * ware.Item.SellGold * (ware._Onsale ? 2 : 1);
            if (books[ware.Item.ItemID] >= quantity) (books[ware.Item.ItemID], gold) = (books[ware.Item.ItemID] - quantity, gold + proceeds);
            BuyQuantityUI.instance.OpenSellUI(ware);
            Confirm(quantity);
        }

        void Craft(BaseItem item, int quantity)
        {
            if (Fits(item, quantity) && item.CompoundItems.All(line => books[line.Item.ItemID] >= quantity * line.Quantity))
            {
                books[item.ItemID] += quantity;
                foreach (var (material, each) in item.CompoundItems) books[material.ItemID] -= quantity * each;
            }
            CompoundUI.instance.OpenUI(item);
            for (var count = 1; count < quantity; count++) CompoundUI.instance.AddQuantity();
            CompoundUI.instance.OnBuy();
        }

        static void Confirm(int quantity)
        {
            BuyQuantityUI.instance.QuantityInputField.Text = $"{quantity}";
            BuyQuantityUI.instance.OnBuy();
        }

        bool Fits(InventoryItem item, int quantity) => quantity <= Slots.Select(slot => slot.Inventory[slot.Index])
            .Sum(stack => stack is null ? item.MaximumStack : stack.ItemID == item.ItemID ? item.MaximumStack - stack.Quantity : 0);

        InventoryItem Item(string id) => game.Runtime.Data.Get<InventoryItem>(id);

        Dictionary<string, int> Counts() => Goods.ToDictionary(id => id, id => owned.GetItemQuantity(Item(id)));
    }
}
