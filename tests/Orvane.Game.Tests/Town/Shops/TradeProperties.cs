/*
 * Tests trading with random sequences in a running town. The first property plays steps through
 * Market, which predicts each result in its own books and compares them with the game's stock and
 * gold after every step. The second buys, crafts and sells everything back, and expects no more
 * gold than at the start. Both reuse one game for all samples, so they run on a single thread and
 * reset the inventories and the purse at the start of each sample.
 */
using CsCheck;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class TradeProperties
{
    // Stacks of 1, 20 and 99, and recipes whose products are other recipes' materials.
    static readonly string[] Goods = ["wood", "stone", "coal", "copper_ore", "copper_bar", "fence", "chair", "hoe", "can", "radish_seeds"];

    /// <summary>
    /// Small quantities are three times as likely as those up to 250, which often exceed the purse,
    /// the room or the stock. From and To index Slots directly, so pocket and backpack together
    /// need at least 26 slots.
    /// </summary>
    static readonly Gen<Step> Steps = Gen.Select(
        Gen.Enum<Deed>(), Gen.OneOf(Goods), Gen.Frequency((3, Gen.Int[1, 4]), (1, Gen.Int[1, 250])), Gen.Int[0, 25], Gen.Int[0, 25], Gen.Bool,
        (deed, item, quantity, from, to, isOffer) => new Step(deed, item, quantity, from, to, isOffer));

    /// <summary>
    /// Lack is how far a stack falls short of full. With 23 to 26 stacks, few slots are left empty,
    /// so running out of room is common.
    /// </summary>
    static readonly Gen<(string Item, int Lack)[]> Stacks = Gen.Select(Gen.OneOf(Goods), Gen.Int[0, 6]).Array[23, 26];

    enum Deed { Add, Move, Merge, Buy, Sell, Craft }

    [Fact]
    public void ItemsAndGoldChangeOnlyByWhatWasTraded()
    {
        // Market keeps the manager it finds when it is created, so the town has to be started
        // first.
        var market = new Market(new HeadlessGame().StartTown());
        Gen.Select(Stacks, Gen.Int[0, 3000], Steps.Array[1, 40]).Sample(market.Check, iter: 200, threads: 1);
    }

    [Fact]
    public void NothingBoughtOrCraftedFromBoughtGoodsSellsAtOnceForMore()
    {
        const int Purse = 1_000_000;
        var game = new HeadlessGame().StartTown();
        var (data, owned) = (game.Runtime.Data, InventoryManager._Instantiate);
        var stock = data.Sheet<ShopStock>();
        var wares = stock.ForSale.Concat(data.Sheet<LooksStock>().ForSale).Distinct().ToArray();
        var recipes = ItemCheck.Craftable(data).ToArray();
        var buys = Gen.Select(Gen.Int[0, wares.Length - 1], Gen.Int[1, 30], Gen.Bool).Array[1, 8];
        var crafts = Gen.Select(Gen.Int[0, recipes.Length - 1], Gen.Int[1, 6]).Array[0, 6];

        Gen.Select(buys, crafts, Gen.Bool).Sample((bought, made, isGoodDay) =>
        {
            foreach (var inventory in new[] { owned.PocketInventory, owned.BackpackInventory }) inventory.EmptyInventory();
            game.Town.AddGold(Purse - game.Town.Gold, "setting up");
            foreach (var (ware, quantity, isOffer) in bought)
            {
                // A reduced price is used only for wares that can really be on offer; otherwise
                // the test would find profits that no player can make.
                BuyQuantityUI.instance.OpenBuyUI(new Ware(wares[ware], isOffer && stock.MayBeOnOffer.Contains(wares[ware])));
                Confirm(quantity);
            }
            foreach (var (recipe, quantity) in made)
            {
                CompoundUI.instance.OpenUI(recipes[recipe]);
                // The panel opens at a quantity of one, so one press fewer than the wanted
                // quantity is needed.
                for (var count = 1; count < quantity; count++) CompoundUI.instance.AddQuantity();
                CompoundUI.instance.OnBuy();
            }

            // All of it goes back at once, on the day that pays most for whatever it can.
            var goods = new[] { owned.PocketInventory, owned.BackpackInventory }.SelectMany(inventory => inventory.Content).OfType<InventoryItem>();
            // Stacks are reduced to their definitions so that each item is sold once, in full.
            // ToList finishes reading the inventories before the first sale changes them.
            foreach (var item in goods.Select(stack => data.Get<InventoryItem>(stack.ItemID)).Distinct().ToList())
            {
                var ware = new Ware(item, isGoodDay && stock.MayFetchDouble.Contains(item));
                BuyQuantityUI.instance.OpenSellUI(ware);
                Confirm(ware.Owned);
            }

            // Equality is allowed, since a round trip may break even.
            Assert.InRange(game.Town.Gold, 0, Purse);
        }, iter: 100, threads: 1);

        static void Confirm(int quantity)
        {
            BuyQuantityUI.instance.QuantityInputField.Text = $"{quantity}";
            BuyQuantityUI.instance.OnBuy();
        }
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
            // Filling overwrites each slot and the gold is set by difference, so nothing remains
            // from the sample before. The books are opened only after that.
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
                // Slots beyond the generated stacks are set to null. Max keeps at least one unit
                // where Lack exceeds the stack size: a hoe with a Lack of 4 would otherwise get 1
                // - 4 = -3.
                inventory.SetItem(index, item?.Copy(Math.Max(1, item.MaximumStack - stacks[i].Lack)));
            }
        }

        void Play(Step step)
        {
            var ware = new Ware(Item(step.Item), step.IsOffer && Item(step.Item).Discounts > 0);
            var (from, to) = (Slots[step.From], Slots[step.To]);
            switch (step.Deed)
            {
                // The guard itself does the adding. When it answers false no other case matches,
                // and the books stay as they are, so a refused gift must have stored nothing.
                case Deed.Add when owned.TryAddItems(ware.Item, step.Quantity): books[step.Item] += step.Quantity; break;
                // Moves and merges leave the books alone, because they may shift units between
                // slots but not change a total.
                case Deed.Move when from.Inventory == to.Inventory: from.Inventory.MoveItem(from.Index, to.Index); break;
                case Deed.Move: from.Inventory.MoveItemToInventory(from.Index, to.Inventory, step.IsOffer ? -1 : to.Index); break;
                case Deed.Merge: from.Inventory.Transfer(from.Index, to.Inventory, to.Index); break;
                case Deed.Buy when ware.BuyPrice > 0: Buy(ware, step.Quantity); break;
                // The sale flag is set anew, because the ware above carries it only if the item
                // has a discount, which matters for buying and not for selling.
                case Deed.Sell: Sell(ware with { _Onsale = step.IsOffer }, step.Quantity); break;
                case Deed.Craft when ware.Item is BaseItem { IsCompound: true } made: Craft(made, Math.Min(step.Quantity, 99)); break;
            }
        }

        void Buy(Ware ware, int quantity)
        {
            var cost = quantity * (ware._Onsale ? ware.Item.Discounts : ware.Item.BuyGold);
            // The books are written before the panel is used. If the gold or the room falls short
            // they stay unchanged, but the deal is still attempted, so the game has to refuse it
            // whole.
            if (cost <= gold && Fits(ware.Item, quantity)) (books[ware.Item.ItemID], gold) = (books[ware.Item.ItemID] + quantity, gold - cost);
            BuyQuantityUI.instance.OpenBuyUI(ware);
            Confirm(quantity);
        }

        void Sell(Ware ware, int quantity)
        {
            // An offer doubles the price when selling: 3 units at 10 gold bring 60 instead of 30.
            var proceeds = quantity * ware.Item.SellGold * (ware._Onsale ? 2 : 1);
            if (books[ware.Item.ItemID] >= quantity) (books[ware.Item.ItemID], gold) = (books[ware.Item.ItemID] - quantity, gold + proceeds);
            BuyQuantityUI.instance.OpenSellUI(ware);
            Confirm(quantity);
        }

        void Craft(BaseItem item, int quantity)
        {
            var materials = item.CompoundItems.Select(line => (line.Item.ItemID, quantity * line.Quantity)).ToList();
            // The room is judged with the materials already gone, since a stack that is used up
            // frees its slot for the product. Each material needs an entry in the books, so a new
            // craftable item in Goods must bring its materials with it.
            if (materials.All(line => books[line.Item1] >= line.Item2) && Fits(item, quantity, materials))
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

        /// <summary>Whether the units find room once the materials have gone, taken from the first stacks on as the game takes them.</summary>
        bool Fits(InventoryItem item, int quantity, List<(string Id, int Amount)>? taken = null)
        {
            // Works on a copy of the slots, in which an empty id marks a free one.
            var stacks = Slots.Select(slot => slot.Inventory[slot.Index] is { } stack ? (Id: stack.ItemID, stack.Quantity) : (Id: "", Quantity: 0)).ToArray();
            foreach (var (id, amount) in taken ?? [])
            {
                var left = amount;
                foreach (var i in Enumerable.Range(0, stacks.Length).Where(i => stacks[i].Id == id))
                {
                    // Taking 4 wood from stacks of 3 and 99 empties the first, whose slot becomes
                    // free, and leaves 98 in the second.
                    var take = Math.Min(left, stacks[i].Quantity);
                    (stacks[i].Quantity, left) = (stacks[i].Quantity - take, left - take);
                    if (stacks[i].Quantity == 0) stacks[i].Id = "";
                }
            }
            // A free slot counts for a full stack, a stack of the same item for what it lacks, and
            // other stacks for nothing. For wood, a free slot and a stack of 90 make room for 99 +
            // 9 = 108.
            return quantity <= stacks.Sum(stack =>
                stack.Id == "" ? item.MaximumStack : stack.Id == item.ItemID ? item.MaximumStack - stack.Quantity : 0);
        }

        InventoryItem Item(string id) => game.Runtime.Data.Get<InventoryItem>(id);

        Dictionary<string, int> Counts() => Goods.ToDictionary(id => id, id => owned.GetItemQuantity(Item(id)));
    }
}
