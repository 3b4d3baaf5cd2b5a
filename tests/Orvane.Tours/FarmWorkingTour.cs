/*
 * Sets up a farm with one or more of each kind of facility, then works it by hand, with hired
 * staff and through the pedlar's order, and checks that a reload keeps it. Order matters:
 * facilities must be stocked before they can sell, the player beats one thief before a guard is
 * hired, and the order is claimed in two parts. The Await helpers watch the running farm until
 * something happens without a tap, while OpenPanelOf, OpenOrder and Claim do the tapping. Most
 * steps take the first facility of a type, so the order of the records in Play counts.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>A farm with every kind of facility is put to work, robbed, staffed and improved, and found the same after a reload.</summary>
public sealed class FarmWorkingTour : Tour
{
    public override void Play(TourPlayer player)
    {
        var game = player.Game.WithFarm(grade: 8, gold: 30_000).WithShared(SaveKeys.Gift, 60)
            .WithShared(SaveKeys.NPCInfo, new List<NPCAgentInfo> { new("小虎", 60), new("王奶奶", 60), new("阿远", 90) })
            .WithShared(SaveKeys.Pedlar, new PedlarSaveData(PedlarEnum.Plant, "crop.tomato", 0, 0));
        // Among the fields, index 0 is the radishes, which UpgradeTheField improves, and index 1
        // the tomatoes that the pedlar has ordered. Facilities recorded without a state are
        // stocked by ChooseWhatToRaise and WriteTheMenu.
        game.WithFacilities(
            game.Record("build.field_1", -7, 3, "99/crop.radish/0/0"),
            game.Record("build.field_3", 3, 7, "9999/crop.tomato/0/0/0/0/0/0/0/0"),
            // Too dear for these visitors, so there is always something for the thief.
            game.Record("build.field_picket_1", -9, 7, "9999/crop.watermelon/0/0/0/0/0/0/0/0"),
            game.Record("build.orchard_1", 1, 3),
            game.Record("build.pots_1", -3, 7),
            game.Record("build.pond_1", -8, 11),
            game.Record("build.pen_1", 1, 11),
            game.Record("build.food_shop_2", -8, 18),
            game.Record("build.dormitory_2", 1, 18)).StartFarm();

        player.Wheel(3).Wait(0.5f);
        ChooseWhatToRaise(player);
        WriteTheMenu(player);
        FillPartOfTheOrder(player);
        BeatTheThief(player);
        HireStaff(player);
        WatchTheStaff(player);
        InviteAVisitor(player);
        SellFromEveryFacility(player);
        FillTheOrder(player);
        UpgradeTheField(player);
        FindAllKept(player);
    }

    static void ChooseWhatToRaise(TourPlayer player)
    {
        OpenPanelOf<Orchard>(player).Picture("orchard-picker").Tap("苹果");
        OpenPanelOf<Potted>(player).Picture("pots-picker").Tap("雏菊");
        OpenPanelOf<FishPond>(player).Picture("pond-picker").Tap("鲤鱼");
        OpenPanelOf<PoultryFarm>(player).Picture("pen-picker").Tap("鸡");
    }

    /// <summary>
    /// A dish is tapped first and then a free slot. The fries are taken off again, which leaves the
    /// soup for SellFromEveryFacility to see sold.
    /// </summary>
    static void WriteTheMenu(TourPlayer player)
    {
        OpenPanelOf<MakeShop>(player).Tap("萝卜汤").Picture("choosing-a-slot").Tap("空位").Tap("炸薯条").Tap("空位");
        player.Wait(3).Picture("menu").Tap("炸薯条").See("商品下架").Tap("确定").Tap("close");
    }

    static void FillPartOfTheOrder(TourPlayer player)
    {
        var pedlar = Pedlar.instance;
        player.LookAt(player.Game.Facilities<FarmLand>()[1].Node.Position - new Vector2(0, 4));
        // Seven deliveries are enough for the first award, the 83 gold claimed below.
        player.WaitUntil(() => pedlar.BuyIndex >= 7, seconds: 120).Wait(0.4f).Picture("pedlar-buying");
        OpenOrder(player).See("批发商收购“番茄”进度").Picture("order");
        Claim(player, gold: 83).Tap("close");
    }

    static void BeatTheThief(TourPlayer player)
    {
        var thief = AwaitLadenThief(player, loot: 120);
        player.LookAt(thief.Position).WaitUntil(() => GameUI.Instance.ThiefGlowUI.Alpha > 0.45f).Picture("thief");
        player.Hit(thief).Wait(0.08f).Picture("thief-struck").BeatThief(thief);
        // The thief must be gone before the step ends, or WatchTheStaff could take him for the
        // next one.
        player.WaitUntil(() => GameUI.Instance.ThiefGlowUI.Alpha == 0 && !thief.IsAlive, seconds: 30);
    }

    static void HireStaff(TourPlayer player)
    {
        OpenPanelOf<StaffDorm>(player).Picture("staff");
        foreach (var staff in player.Game.Runtime.Data.All<StaffAgentItem>()) player.Tap(staff.title).Tap("空位");
        player.Picture("staff-hired").Tap("close").AwaitWorld();
        player.LookAt(player.Game.Facilities<StaffDorm>()[0].Node.Position).Wait(1.5f).Picture("dormitory");
    }

    static void WatchTheStaff(TourPlayer player)
    {
        var game = player.Game;
        AwaitRefill<Potted>(player).Picture("watering");
        AwaitRefill<PoultryFarm>(player).Picture("feeding");

        var gifts = game.Farm.Gift;
        // The player taps nothing here, so a rise in gifts means that the staff settled the
        // request.
        player.LookAt(game.FarmMap.AskRoot).WaitUntil(() => game.Farm.Gift > gifts, seconds: 300).Wait(0.2f).Picture("request-settled");

        var thief = AwaitLadenThief(player, loot: 100);
        var loot = Thief.LootOf(thief);
        // The loot is compared with what this thief held a moment ago. It falls without a blow
        // from the player, so the guard must have struck.
        player.LookAt(thief.Position).WaitUntil(() => Thief.LootOf(thief) < loot, seconds: 30).Wait(0.08f).Picture("guard");
        player.WaitUntil(() => Thief.LootOf(thief) == 0);
    }

    static void SellFromEveryFacility(TourPlayer player)
    {
        AwaitSale<FarmLand>(player).Picture("field");
        AwaitSale<Orchard>(player).Picture("orchard");
        AwaitSale<Potted>(player).Picture("pots");
        AwaitSale<FishPond>(player).Picture("pond");
        AwaitSale<PoultryFarm>(player).Picture("pen");
        AwaitSale<MakeShop>(player).Picture("food-shop");
    }

    static void FillTheOrder(TourPlayer player)
    {
        player.WaitUntil(() => Pedlar.instance.BuyIndex >= Pedlar.GetIndex(), seconds: 300);
        // Both remaining awards come with one tap: 166 + 208 = 374. The first 83 was claimed in
        // FillPartOfTheOrder and is not paid again.
        Claim(OpenOrder(player), gold: 166 + 208).Wait(0.3f).Picture("order-filled").Tap("close");
    }

    static void InviteAVisitor(TourPlayer player)
    {
        player.Tap("客人").Tap("朵朵（可合作！）").Tap("王奶奶").Tap("王奶奶").Wait(0.3f).Picture("visitors").Tap("close");
    }

    static void UpgradeTheField(TourPlayer player)
    {
        var field = player.Game.Facilities<FarmLand>()[0];
        player.LookAt(field.Node.Position).PickUp(field).Tap("升级").See("升级后：良田").Wait(0.6f).Picture("upgrade");
        // By now 升级 stands in more than one place, so the button is picked by the heading beside
        // it.
        player.Tap("升级", beside: "设施升级").AwaitWorld().Picture("upgraded");
    }

    static void FindAllKept(TourPlayer player)
    {
        // Each facility is compared by its guid and saved state, in list order. The pedlar is
        // looked up again after the reload, so its counts are those read back from the save.
        var before = Facilities();
        var (delivered, claimed) = (Pedlar.instance.BuyIndex, Pedlar.instance.AwardIndex);
        player.Reload().Game.AwaitFarm();
        Assert.Equal(before, Facilities());
        Assert.Equal((delivered, claimed), (Pedlar.instance.BuyIndex, Pedlar.instance.AwardIndex));
        Assert.Contains(NPCAgentData.Instance.infos, friend => friend.Title == "朵朵");

        List<(string, string)> Facilities() => player.Game.Facilities<PlaceItem>().ConvertAll(item => (item._ShopItem.guid, item.SaveInfo()));
    }

    /// <summary>
    /// Waits for a lone thief with at least this much loot who is not on his way out. One whose
    /// destination is a visitors' starting point is passed over, as he could be gone before the
    /// caller acts.
    /// </summary>
    static Node AwaitLadenThief(TourPlayer player, int loot)
    {
        var map = player.Game.FarmMap;
        player.WaitUntil(() => map.ThiefRoot.Children is [var thief] && Thief.LootOf(thief) >= loot && !IsLeaving(thief), seconds: 1000);
        return map.ThiefRoot.Children[0];

        bool IsLeaving(Node thief) => map.NPCPointStart.Contains(thief.Get<NavigationAgent>().Destination);
    }

    static TourPlayer AwaitRefill<T>(TourPlayer player) where T : PlaceItem
    {
        var facility = player.Game.Facilities<T>()[0];
        // Waits for the need to arise and then to pass, so a facility that was already tended does
        // not count as a refill.
        return player.LookAt(facility.Node.Position)
            .WaitUntil(facility.IsNeed, seconds: 400).WaitUntil(() => !facility.IsNeed(), seconds: 60).Wait(0.45f);
    }

    /// <summary>Waits until a visitor's reservation there ends with gold coming in, and by daylight for the picture.</summary>
    static TourPlayer AwaitSale<T>(TourPlayer player) where T : PlaceItem
    {
        var (farm, facility) = (player.Game.Farm, player.Game.Facilities<T>()[0]);
        // The largest int as the first gold makes the first look fail, as there is nothing yet to
        // compare it with.
        var (gold, reserved) = (int.MaxValue, 0);
        // HasSold stands first so that it runs at each look, by night too. Behind the hour test it
        // would skip the night, and compare the morning with the evening before.
        return player.LookAt(facility.Node.Position).WaitUntil(() => HasSold() && farm.Hour is >= 7 and < 17, seconds: 500).Wait(0.5f);

        bool HasSold()
        {
            // Compares two looks in a row. From 500 gold and 2 reservations to 530 and 1 is a
            // sale; gold alone may come from another facility, and a lost reservation alone from a
            // visitor who gave up. Holders outside NPCRoot and empty places are not counted.
            var before = (Gold: gold, Reserved: reserved);
            (gold, reserved) = (farm.Gold, facility.OwnerList.Count(holder => holder?.Node.Parent == farm._MapManager.NPCRoot));
            return gold > before.Gold && reserved < before.Reserved;
        }
    }

    static TourPlayer OpenOrder(TourPlayer player)
    {
        // Tapping the cart brings up the pedlar's bubble, and the bubble opens the order.
        var counter = Pedlar.instance.Cart.CarItemRoot;
        return player.LookAt(counter).TapWorld(counter).Wait(0.4f).Picture("cart").TapBubbleOf<Pedlar>().Wait(0.6f);
    }

    /// <summary>Sales go on behind the panel, so a little more may come in.</summary>
    static TourPlayer Claim(TourPlayer player, int gold)
    {
        var before = player.Game.Farm.Gold;
        return player.Tap("领取奖励").WaitUntil(() => player.Game.Farm.Gold >= before + gold, seconds: 0);
    }

    static TourPlayer OpenPanelOf<T>(TourPlayer player) where T : PlaceItem =>
        player.LookAt(player.Game.Facilities<T>()[0].Node.Position).TapBubbleOf<T>().Wait(0.6f);
}
