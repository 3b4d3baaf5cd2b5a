/*
 * Checks the shop, selling and crafting panels by what they show and by what a deal does to gold
 * and stock. Tests open a list directly or walk to the shop, act through the tour player, and read
 * the result from the rows on screen or from the inventory manager. Rows sorts the active rows by
 * their height on the screen, so comparisons follow what the player sees and not the order of
 * creation.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class ShopScreenTests
{
    readonly HeadlessGame game = new HeadlessGame().StartTown();

    TourPlayer Player => new(game);

    [Theory]
    [InlineData("3", 3)]
    [InlineData("0", 1)]
    [InlineData("-4", 1)]
    [InlineData("2147483647", 4)]
    [InlineData("99999999999", 0)]
    [InlineData("两把", 0)]
    [InlineData(" ", 0)]
    public void ATypedQuantityIsHeldToThePurseAndOneThatIsNoCountBuysNothing(string typed, int bought)
    {
        var hoe = Items("hoe")[0];
        var (gold, owned) = (game.Town.Gold, Count(hoe));
        TownShopUI.instance.OpenUI([hoe], TownShopUI.NoOffer, "购买工具");

        // 0 and -4 are raised to 1, and 2147483647 is lowered to 4. 99999999999 does not fit an
        // int, so like plain words it counts as no number and buys nothing.
        Player.ChooseWare(hoe.ItemName).EnterQuantity(typed).CloseDeal();

        Assert.Equal((owned + bought, gold - bought * hoe.BuyGold), (Count(hoe), game.Town.Gold));
    }

    [Theory]
    [InlineData(TradeMode.Buy, 0, "0 1 2 3")]
    [InlineData(TradeMode.Buy, 2, "2 0 1 3")]
    [InlineData(TradeMode.Buy, 4, "0 1 2 3")]
    [InlineData(TradeMode.Sell, 0, "1 0 2 3")]
    [InlineData(TradeMode.Sell, 3, "3 2 0 1")]
    [InlineData(TradeMode.Sell, -1, "0 1 2 3")]
    public void EachListOpensInTheOrderItKeeps(TradeMode mode, int offer, string order)
    {
        var items = Items("hoe", "can", "axe", "sickle");
        if (mode == TradeMode.Buy) TownShopUI.instance.OpenUI(items, offer, "购买工具");
        else TownShopUI.instance.OpenSellUI(items, offer, "贩卖工具");

        var wares = Rows().ConvertAll(row => row.Ware);
        // The expected text gives each row's index in the list passed in. Buying moves the offer
        // to the top, so offer 2 gives "2 0 1 3"; 4 lies past the end and marks nothing. Selling
        // has an order of its own, in which offer 0 stands second.
        Assert.Equal(order, string.Join(' ', wares.Select(ware => items.IndexOf(ware.Item))));
        Assert.All(wares, ware => Assert.Equal(items.IndexOf(ware.Item) == offer, ware._Onsale));
    }

    [Theory]
    [InlineData("买种子", "萝卜种子")]
    [InlineData("买工具", "锄头")]
    [InlineData("卖果实", "萝卜")]
    public void NoRowMovesUnderTheFingerWhileAListIsOpen(string trade, string dealt)
    {
        // Gold for buying and radishes for selling make the trade possible in all three lists.
        game.Town.AddGold(3000, "setting up");
        InventoryManager._Instantiate.TryAddItems(Items("radish")[0], 5);
        Player.GoToShop("farm_shop");
        var shop = TownFarmShop.instance;
        foreach (var list in new[] { shop.SeedOnsaleItems, shop.ToolOnsaleItems, shop.FruitOnsaleItems }) list.Load("2");

        Player.Tap(trade).Wait(0.5f);
        // The row positions are copied before the trade, so a re-sorting caused by the changed
        // stock or gold would show in the comparison.
        var shown = Shown();
        Player.Trade(dealt);

        Assert.Equal(shown, Shown());
        Assert.True(Rows()[0].Ware._Onsale);

        List<(string, Rect)> Shown() => Rows().ConvertAll(row => (row.Ware.Item.ItemID, row.ScreenRect));
    }

    [Fact]
    public void CraftingSaysWhatIsLackingAndNeverOffersAnItemWithNoRecipe()
    {
        var wood = Items("wood")[0];
        InventoryManager._Instantiate.TryAddItems(wood, 11);
        TownShopUI.instance.OpenCompoundUI(Items("sheet_blue", "gate"), "制作物品");

        // Three gates need 12 wood and 11 are held, so the deal fails with the panel still open.
        // One fewer needs 8, which leaves the 3 counted at the end.
        Player.SeeNo("床单").ChooseWare("围栏门").Tap("plus").Tap("plus").See("11/12").CloseDeal().See("制作失败，材料不足！");
        Assert.False(game.Town.IsGamePlay);
        Player.Tap("minus").CloseDeal().See("拥有:2").LeaveShop().Reach("锄头");

        Assert.Equal(3, Count(wood));
    }

    [Theory]
    [InlineData(4, 1, 0, null)]
    [InlineData(5, 0, 5, "制作失败，背包空间不足！")]
    public void A_full_pack_makes_room_with_the_materials_that_it_gives_up(int woodHeld, int gates, int woodLeft, string? hint)
    {
        var (wood, gate, hoe) = (Items("wood")[0], Items("gate")[0], Items("hoe")[0]);
        var pack = InventoryManager._Instantiate;
        // Hoes fill all slots but one and the wood takes that last one. A gate uses 4 wood: with 4
        // held the slot comes free for the gate, with 5 one piece stays behind and blocks it, and
        // no wood may be lost.
        pack.TryAddItems(hoe, pack.RoomFor(hoe) - 1);
        pack.TryAddItems(wood, woodHeld);
        Assert.Equal(0, pack.RoomFor(hoe));
        TownShopUI.instance.OpenCompoundUI(Items("gate"), "制作物品");

        Player.ChooseWare("围栏门").See($"{woodHeld}/4").CloseDeal().Wait(0.2f);

        Assert.Equal((gates, woodLeft), (Count(gate), Count(wood)));
        if (hint is null) Player.SeeNo("制作 围栏门");
        else Player.See(hint);
    }

    List<TownShopItem> Rows() => [.. game.Root.FindAll<TownShopItem>().Where(row => row.IsActive).OrderBy(row => row.ScreenRect.Y)];

    static int Count(InventoryItem item) => InventoryManager._Instantiate.GetItemQuantity(item);

    List<InventoryItem> Items(params string[] ids) => [.. ids.Select(game.Runtime.Data.Get<InventoryItem>)];
}
