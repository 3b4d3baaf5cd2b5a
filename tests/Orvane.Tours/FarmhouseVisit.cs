/*
 * Plays the farmhouse through its own screens, then offers a check of the result. Play runs six
 * steps in a fixed order; each starts from the screen, rooms and pieces that the one before left,
 * and the last goes back outdoors. FindAllKept is a separate entry that expects the game as Play
 * leaves it, goes in again and compares furniture and rooms with fixed values. The steps share no
 * fields: game.Furniture carries the pieces along, and its order decides which of two pieces with
 * the same title a lookup finds.
 */
using Orvane.Game.Farm;

namespace Orvane.Tours;

/// <summary>The growing farm's farmhouse is built, opened up, refitted and furnished.</summary>
static class FarmhouseVisit
{
    /// <summary>
    /// Sum of what the steps leave standing: 13 in the living room, 21 through Furnish in the other
    /// rooms, and the cat's bed. The teapot, table lamp and goldfish bowl are not in it; they show
    /// up as the three pieces whose OnItem is set. Change this number along with the steps.
    /// </summary>
    const int Pieces = 35;

    public static void Play(TourPlayer player)
    {
        Build(player);
        Refit(player);
        FurnishTheLivingRoom(player);
        ChangeOnesMind(player);
        FurnishTheOtherRooms(player);
        SeeItByDayAndNight(player);
    }

    public static void FindAllKept(TourPlayer player)
    {
        var game = player.Game;
        player.GoIndoors().Wait(0.5f).Picture("farmhouse-kept").Tap("出门").See("建造");
        Assert.Equal((Pieces, 3), (game.Furniture.Count, game.Furniture.Count(piece => piece.OnItem is not null)));
        Assert.All(game.House.Rooms, room => Assert.True(room.IsUnLock));
        // Holds the choices made in Refit. Titles number the skins from one and the save from
        // zero, so 拱形窗(2) and 木地板(2) are kept as 1, and 条纹墙纸(3) as 2.
        Assert.Equal("True/window.arched/1/floor.planks/1/ceiling.stone/wall.striped/2/0", game.House.Rooms[0].Save());
    }

    static void Build(TourPlayer player)
    {
        player.LookAt(new Vector2(9, 8)).Tap("建造").Tap("农舍").AwaitWorld().TapCell(11, 11).Tap("放置");
        player.Tap("建造").Wait(0.6f).Wheel(-10).See("仅限一栋！").Tap("close").AwaitWorld().Picture("farmhouse");
        player.GoIndoors().Wait(0.5f).Picture("locked-rooms");
    }

    static void Refit(TourPlayer player)
    {
        player.Tap("装修").Wait(0.6f).Picture("floors").Tap("木地板（当前）").Wait(0.3f).Picture("floor-skins").Tap("木地板(2)");
        player.Tap("装修").Tap("墙壁").Wait(0.3f).Picture("walls").Tap("条纹墙纸").Tap("条纹墙纸(3)");
        player.Tap("装修").Tap("天花板").Wait(0.3f).Picture("ceilings").Tap("石梁");
        player.Tap("换窗").Tap("拱形窗").Tap("拱形窗(2)");
    }

    static void FurnishTheLivingRoom(TourPlayer player)
    {
        player.Tap("家具").Wait(0.6f).Picture("furniture-shop").Tap("沙发").Wait(0.3f).Picture("sofa-skins").Tap("沙发(2)").AwaitWorld();
        player.Picture("placing-a-sofa").PutDownAt(-8, -3);
        Furnish(player, "客厅", ("壁炉", -5, 0), ("书架", -8, 0), ("钢琴", 0, 0), ("木桌", -2, -3), ("电视机", -9, -3));
        player.ChooseFurniture("客厅", "木椅").PutDownAt(-3, -3, turns: 3).ChooseFurniture("客厅", "木椅").PutDownAt(0, -3, turns: 1);
        Furnish(player, "其他", ("花毯", -5, -1), ("盆栽", -10, -5), ("盆栽", 1, -5));
        player.ChooseFurniture("客厅", "扶手椅", skin: 3).PutDownAt(-6, -1, turns: 3).ChooseFurniture("卧室", "落地灯").PutDownAt(-6, -3);
        player.StandOn(Piece(player, "木桌"), "茶壶");
    }

    static void ChangeOnesMind(TourPlayer player)
    {
        player.PickUp(Piece(player, "电视机")).PutDownAt(-10, -2, turns: 3);
        player.ChooseFurniture("其他", "落地钟").PutDownAt(-2, 0);
        // Must run before the kitchen gets its own clock, so that just one piece bears this title
        // and the lookup sells the right one. The sale also keeps the clock out of Pieces.
        player.PickUp(Piece(player, "落地钟")).Tap("出售").See("出售价：500").Wait(0.5f).Picture("selling-furniture").Tap("确定");
    }

    static void FurnishTheOtherRooms(TourPlayer player)
    {
        // The label carries the running count, 0/3 to 2/3, so each tap also proves that the advert
        // before it was counted.
        for (var watched = 0; watched < 3; watched++) player.Tap($"广告购买({watched}/3)").WatchAdvert();
        player.Tap("解锁", beside: "卫生间").Tap("解锁", beside: "厨房");
        Furnish(player, "卧室", ("大床", -5, 8), ("床头柜", -6, 9), ("衣柜", -10, 9), ("梳妆台", 0, 9), ("落地灯", -3, 9));
        Furnish(player, "卫生间", ("浴缸", 8, 9), ("马桶", 4, 9), ("洗手台", 6, 9), ("洗衣机", 9, 5));
        Furnish(player, "其他", ("花毯", -5, 7), ("花毯", 7, 7), ("盆栽", 1, 5), ("盆栽", 9, -5));
        Furnish(player, "其他", ("灶台", 5, 0), ("冰箱", 4, 0), ("落地钟", 9, 0));
        Furnish(player, "客厅", ("木桌", 6, -3), ("木椅", 6, -2), ("木椅", 7, -2), ("沙发", -9, 7), ("扶手椅", -1, 6));
        player.StandOn(Piece(player, "床头柜"), "台灯").Tap("家具").Tap("其他").Tap("猫窝").AwaitWorld().PutDownAt(-3, 0);
        // Two tables share this title by now. Last takes the one put down at (6, -3) a moment ago,
        // where Piece would return the living room's, which already holds the teapot.
        var kitchenTable = player.Game.Furniture.Last(piece => piece.Item.title == "木桌");
        player.TapFacility(kitchenTable).TapBubbleOf(kitchenTable).Wait(0.6f).Picture("ornaments").Tap("金鱼缸").AwaitWorld();
    }

    static void SeeItByDayAndNight(TourPlayer player)
    {
        var game = player.Game;
        player.WaitUntil(() => game.Farm.Hour == 10, seconds: 240).Picture("home-by-day");
        player.LookAt(game.HomeCell(6, 8)).See("装修卫生间").Tap("换窗").See("无窗").Wait(0.6f).Picture("no-windows").Tap("close");
        player.AwaitWorld().Wheel(5).Wait(1).LookAt(game.HomeCell(-4, 1)).Wait(0.5f).Picture("living-room");
        player.WaitUntil(() => game.Farm.Hour == 21, seconds: 240).Picture("living-room-at-night");
        player.Wheel(-5).Wait(1).LookAt(game.HomeCell(0, 1)).Picture("home-by-night").Tap("出门").See("建造");
    }

    static void Furnish(TourPlayer player, string tab, params (string Title, int X, int Y)[] pieces)
    {
        foreach (var (title, x, y) in pieces) player.ChooseFurniture(tab, title).PutDownAt(x, y);
    }

    /// <summary>
    /// Takes the earliest match in the list and throws if there is none, so a piece must be put
    /// down before it is asked for.
    /// </summary>
    static HomePlaceItem Piece(TourPlayer player, string title) => player.Game.Furniture.First(piece => piece.Item.title == title);
}
