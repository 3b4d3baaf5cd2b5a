using Orvane.Game.Common;

namespace Orvane.Tours;

/// <summary>A well-off player calls at every shop in the town.</summary>
public sealed class TownShopsTour : Tour
{
    public override void Play(TourPlayer player)
    {
        player.Game.WithSaved(SaveKeys.Gold, 1000, SaveFiles.GameInfo).WithPlayerAt("map.village", "square").StartTown();

        player.GoToShop("farm_shop").Picture("farm-shop").Tap("买种子").Wait(0.5f).Picture("seeds");
        player.ChooseWare("土豆种子").EnterQuantity("5").Picture("quantity").CloseDeal().Wait(0.5f).Picture("bought").LeaveShop();
        Browse(player, "买工具", "tools");
        Browse(player, "卖果实", "fruit");
        player.Tap("做工具").Wait(0.5f).Picture("recipes").ChooseWare("精制锄头").CloseDeal().Wait(0.5f).Picture("lacking").Tap("close").LeaveShop();

        player.GoToShop("mall").Picture("mall");
        Browse(player, "买食物", "food");
        Browse(player, "卖产品", "produce");
        Browse(player.GoToShop("library").Picture("library"), "卖昆虫", "insects");
        player.GoToShop("barber").Picture("barber").Tap("换形象").Wait(0.5f).Picture("hair").Tap("美瞳").Picture("eyes").Tap("唇色").Picture("mouth").Tap("肤色").Picture("skin");
        player.Tap("小麦色").Wait(0.5f).Picture("try-skin").Tap("close").Tap("发型").Tap("马尾辫").Wait(0.5f).Picture("try-hair").CloseDeal();
        Browse(player.GoToShop("fish_shop").Picture("fish-shop"), "买渔具", "tackle");
        Browse(player.GoToShop("crab_hut").Picture("crab-hut"), "卖水产", "seafood");
        player.GoToShop("tailor").Picture("tailor").Tap("买服饰").Wait(0.5f).Picture("tops").Tap("连衣裙").Wait(0.5f).Picture("try-dress").Tap("close").LeaveShop();

        player.GoToShop("animal_shop").Picture("animal-shop");
        Browse(player, "买动物", "animals");
        Browse(player, "买物品", "supplies");
        Browse(player, "卖动物", "animals-wanted");
        Browse(player, "做物品", "carpentry");
    }

    static void Browse(TourPlayer player, string trade, string picture) => player.Tap(trade).Wait(0.5f).Picture(picture).LeaveShop();
}
