/*
 * Checks trying on and buying hair and clothes through the shops' own screens in a running town.
 * Each test opens a panel directly, taps through it as a player would, and then compares what the
 * figure wears, what is owned and how much gold is left. Hair pairs the style's animation with its
 * tint, so a change in either one is noticed.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class LooksShopTests
{
    readonly HeadlessGame game = new HeadlessGame().StartTown();

    static InventoryManager Owned => InventoryManager._Instantiate;
    static CharacterSkinManager Figure => Character._Instantiate._CharacterSkinManager;
    static (string, Color) Hair => (Figure.皮肤Animator[0].Controller!.Name, Figure.皮肤Animator[0].Renderer!.Tint);

    TourPlayer Player => new(game);

    [Fact]
    public void HairThatIsTriedOnIsKeptOnlyOnceItIsPaidFor()
    {
        var (own, gold) = (Hair, game.Town.Gold);
        AppearanceShopUI.instance.OpenUI(Front("barber"));

        TryBlueBuns();
        var tried = Hair;
        Assert.Equal("wear/hair/buns", tried.Item1);
        Assert.NotEqual(own.Item2, tried.Item2);
        Player.Tap("close");
        // Closing without paying must bring back both the old style and the old colour at no cost.
        Assert.Equal((own, gold), (Hair, game.Town.Gold));

        // After paying, the town is reopened before comparing, so hair and gold must both have
        // been saved.
        TryBlueBuns().CloseDeal().Game.AwaitTown().ReopenTown();
        Assert.Equal((tried, gold - Item("hair.buns").BuyGold), (Hair, game.Town.Gold));

        TourPlayer TryBlueBuns() => Player.Tap("丸子头").Tap("hue");
    }

    [Fact]
    public void TheWornColourCannotBeBoughtAndAnotherReplacesItWithoutLosingIt()
    {
        CostumeShopUI.instance.OpenUI(Front("tailor"));

        // The mark for the current garment has to vanish once another colour is chosen; the deal
        // then puts the red shirt into the inventories instead of destroying it.
        Player.Tap("短袖衫").See("当前服饰").Tap("绿色短袖衫").SeeNo("当前服饰").CloseDeal().Wait(3);

        Assert.Equal("tee.green", Owned.CostumeInventory[0]!.ItemID);
        Assert.Equal(1, Owned.GetItemQuantity(Item("tee.red")));
    }

    [Theory]
    [InlineData(0, "boots.brown")]
    [InlineData(-1, "shoes.brown")]
    public void AVariantCostsWhatItsButtonShows(int spare, string worn)
    {
        var (shoes, boots) = ((CostumeItem)Item("shoes.red"), (CostumeItem)Item("boots.brown"));
        // The listed entry costs 1, unlike its variants. If that price were charged, the case that
        // is one gold short would go through.
        var listed = new CostumeItem
        {
            CostumeName = "鞋",
            AnimatorController = shoes.AnimatorController,
            BuyGold = 1,
            AllCostumeItems = [shoes, boots],
        };
        // AddGold gets the difference, which may be negative, so the purse ends at exactly the
        // boots' price plus spare.
        game.Town.AddGold(boots.BuyGold + spare - game.Town.Gold, "setting up");
        PlayerPreviewUI.instance.OpenBuyUI(listed, 2);

        Player.Tap(boots.ItemName).See($"{boots.BuyGold}").CloseDeal();

        Assert.Equal((worn, spare < 0 ? boots.BuyGold + spare : 0), (Owned.CostumeInventory[2]!.ItemID, game.Town.Gold));
    }

    InventoryItem Item(string id) => game.Runtime.Data.Get<InventoryItem>(id);

    Storefront Front(string name) => game.Runtime.Data.Get<Storefront>($"front.{name}");
}
