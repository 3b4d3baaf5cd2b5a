/*
 * Visits the shops in one run, with goods in the backpack for the counters that buy. Play goes
 * from shop to shop and leaves the longer visits to methods of their own, while Open is the shared
 * step that opens a list and takes its picture. The purse is carried from one deal to the next, so
 * the order of trades matters.
 */
using Orvane.Game.Common;

namespace Orvane.Tours;

/// <summary>A player with a full purse and a little of everything calls at every shop in the town.</summary>
public sealed class TownShopsTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game
            .WithSaved(SaveKeys.Gold, 3000, SaveFiles.GameInfo)
            .WithBackpack(("radish", 12), ("potato", 4), ("egg", 3), ("wood", 30), ("copper_bar", 2), ("butterfly", 2), ("crucian", 5))
            .WithPlayerAt("map.village", "square")
            .StartTown();

        // The hoe is held only to bring up the hint about empty hands; the hand is emptied before
        // the trading starts.
        CallAtTheSeedShop(player.GoToShop("farm_shop").TakeInHand("hoe").See("空手可买种子").EmptyHand());
        Open(player.GoToShop("mall").Picture("mall"), "买食物", "food").Trade("包子", 2).LeaveShop();
        Open(player, "卖产品", "produce").Trade("鸡蛋", 3).LeaveShop();
        Open(player.GoToShop("library").Picture("library"), "卖昆虫", "insects").Trade("蝴蝶", 2).LeaveShop();
        CallAtTheBarber(player);
        Open(player.GoToShop("fish_shop").Picture("fish-shop"), "买渔具", "tackle").LeaveShop();
        Open(player.GoToShop("crab_hut").Picture("crab-hut"), "卖水产", "seafood").Trade("鲫鱼", 5).LeaveShop();
        Open(player.GoToShop("tailor").Picture("tailor"), "买服饰", "tops").Tap("连衣裙").Tap("蓝色连衣裙").Picture("try-dress").CloseDeal();
        CallAtTheRanch(player);
    }

    /// <summary>
    /// Must stay the first trade: the 3432 it looks for is the 3000 of the save plus 432 for all 12
    /// radishes, 36 each.
    /// </summary>
    static void CallAtTheSeedShop(TourPlayer player)
    {
        Open(player.Picture("farm-shop"), "卖果实", "fruit").ChooseWare("萝卜");
        // Held down, the plus counts up to all that the player has.
        player.PressAt(player.Reach("plus").VisibleRect.Centre).Wait(1.5f).Release().Picture("sell-all").CloseDeal().See("3432").LeaveShop();

        Open(player, "买种子", "seeds").Trade("土豆种子", 5).Wait(0.5f).Picture("bought").LeaveShop();
        Open(player, "买工具", "tools").LeaveShop();
        // The deal has to be refused for lack of materials, and the message is closed before the
        // shop is left.
        Open(player, "做工具", "recipes").ChooseWare("精制锄头").CloseDeal().See("材料不足").Wait(0.5f).Picture("lacking").Tap("close").LeaveShop();
    }

    static void CallAtTheBarber(TourPlayer player)
    {
        Open(player.GoToShop("barber").Picture("barber"), "换形象", "hair").Tap("美瞳").Picture("eyes").Tap("肤色").Picture("skins");
        player.Tap("小麦色").Wait(0.5f).Picture("try-skin").Tap("close");
        // No LeaveShop follows this deal, nor the one at the tailor.
        player.Tap("发型").Tap("马尾辫").Tap("hue").Picture("try-hair").CloseDeal();
    }

    static void CallAtTheRanch(TourPlayer player)
    {
        Open(player.GoToShop("animal_shop").Picture("animal-shop"), "买动物", "animals").Trade("小猫").LeaveShop();
        Open(player, "买物品", "supplies").LeaveShop();
        Open(player, "卖动物", "animals-wanted").LeaveShop();
        // One tap on the plus raises the quantity from 1 to 2. The save holds no gate, so the
        // player must then own exactly 2.
        Open(player, "做物品", "carpentry").ChooseWare("围栏门").Tap("plus").Picture("craft").CloseDeal().See("拥有:2").LeaveShop();
    }

    static TourPlayer Open(TourPlayer player, string trade, string picture) => player.Tap(trade).Wait(0.5f).Picture(picture);
}
