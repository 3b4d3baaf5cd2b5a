/*
 * Tests how a food shop cooks and sells. Shops and their suppliers are loaded from save texts,
 * whose last group holds the seconds left for each table, and 0 means ready.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class MakeShopTests : OnAFarm
{
    [Fact]
    public void ADishCooksOnlyWhileAllItsIngredientsAreOnTheFarm()
    {
        var shop = Load<MakeShop>("food_shop_1", "FoodShop&dish.tomato_eggs/-1&30/0");
        Load<FarmLand>("field_1", "0/crop.tomato", x: -8);
        Game.Play(3);
        // Tomatoes alone do not start the dish, which needs the chickens of the pen as well.
        Assert.Equal(30, shop.ProgressList[0]);

        var pen = Load<PoultryFarm>("pen_1", "PoultryFarm&0/0/0&animal.chicken&9/9", y: 12);
        Game.PlayUntil(() => shop.ProgressList[0] == 28);
        // A pen that has been picked up no longer supplies anything, so cooking halts at 28.
        pen.Select();
        Game.Play(3);
        Assert.Equal(28, shop.ProgressList[0]);
    }

    [Fact]
    public void AGuestGetsAnyReadyDishThatTheyCanAffordAndTheNextOneStartsAtOnce()
    {
        var shop = Load<MakeShop>("food_shop_2", "FoodShop&dish.fries/dish.radish_soup/dish.salad/dish.radish_soup&0/0/0/5");
        var offered = Enumerable.Range(0, 50).Select(_ => shop.CanBuy(40, out var slot) ? slot : -1);
        // Slot 0 costs 50, more than the 40 offered, and slot 3 is not ready. Repeated asking
        // shows that the choice between the other two varies.
        Assert.Equal([1, 2], offered.Distinct().Order());

        shop.SetMakeNull(Entry<MakeFood>("dish.radish_soup"));
        shop.SetMakeNull(Entry<MakeFood>("dish.salad"));
        var (guest, price) = Buy(shop);
        Assert.Equal((50, "Sit"), (price, guest.Animator._Animator.State!.Name));
        // Table 0 starts its next fries at 32, while the unfinished soup stays.
        Assert.Equal("FoodShop&dish.fries/-1/-1/dish.radish_soup&32/0/0/5", shop.SaveInfo());
    }
}
