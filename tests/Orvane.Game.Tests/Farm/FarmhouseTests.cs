/*
 * Tests the inside of the farmhouse: entering and leaving, unlocking rooms, buying furniture and
 * fittings, and reading saved homes. Most tests work as a player would, tapping captions through
 * TourPlayer on a headless game, and then check gold, rooms and furniture. Saved state must be put
 * in with WithSaved before the farm starts, because it is read at the start. The farm has grade 3
 * and 3000 gold.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;

namespace Orvane.Game.Tests;

public sealed class FarmhouseTests
{
    /// <summary>
    /// A full record of an unlocked room with chosen fittings, which Room.Save must give back
    /// character for character.
    /// </summary>
    const string Refitted = "True/-1/0/floor.carpet/2/ceiling.stone/wall.brick/1/3";
    const string MapFile = "Farm/Riverside";

    readonly HeadlessGame game = new HeadlessGame().WithFarm(grade: 3, gold: 3000);
    readonly TourPlayer player;

    /// <summary>
    /// A field initialiser cannot refer to another instance field, so the player is made here, once
    /// the game exists.
    /// </summary>
    public FarmhouseTests() => player = new TourPlayer(game);

    static PlaceHUD Frame => PlaceHUD.instance;
    Room Bedroom => game.House.Rooms[1];

    [Fact]
    public void The_way_out_leads_to_the_same_view_however_often_one_entered_and_a_new_grade_leads_out_too()
    {
        var camera = game.StartFarm().Farm.MainCamera;
        var outside = camera.View;
        game.House.Enter();
        // Entering a second time from indoors must not replace the remembered outside view with
        // the indoor one.
        game.Play(1).House.Enter();
        player.Tap("出门").See("建造");
        Assert.Equal(outside, camera.View);

        game.House.Enter();
        game.Farm.AddGold(100_000, "setting up");
        // Upgrading moves the player out without the door, so the camera must be back within the
        // bounds of the farm.
        player.Tap("农场").Tap("UpGradeButton").See("建造").SeeNo("装修");
        Assert.True(game.FarmMap.Area.CameraBounds.Contains(camera.Node.Position));
    }

    [Fact]
    public void A_room_takes_neither_furniture_nor_fittings_until_its_whole_price_is_paid()
    {
        Enter();
        // The price has a gold part and a gift part. Without gifts the tap takes nothing, and
        // looking at the locked bedroom still offers only the living room for fitting out.
        player.Tap("解锁", beside: "卧室").LookAt(game.HomeCell(-4, 7)).Wait(1).See("装修客厅");
        Assert.Equal((false, 3000), (Bedroom.IsUnLock, game.Farm.Gold));
        Assert.False(IsFree(-4, 7));

        game.Farm.AddGift(Bedroom.SellGift, "setting up");
        player.Tap("解锁", beside: "卧室").See("装修卧室");
        // The bedroom costs all 3000 gold as well as the gifts, and both are taken together.
        Assert.Equal((0, 0), (game.Farm.Gold, game.Farm.Gift));
        Assert.Equal((true, false, false), (IsFree(-4, 7), IsFree(-4, 10), IsFree(-14, 0)));
    }

    [Fact]
    public void What_is_done_indoors_on_a_first_visit_is_kept_and_only_whole_adverts_count()
    {
        game.StartFarm("beach").House.Enter();
        // The first advert is left early and does not count; the second is watched to its end and
        // makes 1 of 3.
        player.Tap("广告购买(0/3)").LeaveAdvert().Tap("广告购买(0/3)").WatchAdvert().ChooseFurniture("其他", "盆栽").PutDownAt(-4, -2);

        game.Reopen("beach").AwaitFarm().House.Enter();
        player.See("广告购买(1/3)");
        Assert.Equal((false, 1), (Bedroom.IsUnLock, game.Furniture.Count));
        // Each farm has a house of its own, so furniture from the beach does not turn up here.
        Assert.Empty(game.Reopen("farm").AwaitFarm().Furniture);
    }

    [Fact]
    public void Furniture_is_paid_for_when_put_down_and_a_cancelled_turn_changes_nothing()
    {
        Enter();
        player.ChooseFurniture("客厅", "木椅").Tap("取消").ChooseFurniture("客厅", "木椅", skin: 3).PutDownAt(-4, -2, turns: 5);
        var chair = Assert.Single(game.Furniture);
        player.PickUp(chair).Tap("旋转").Tap("取消").Wait(0.1f);

        // One chair at 120 is charged, although it was chosen twice. Skin 3 is stored as index 2,
        // and five turns as 1 because four make a full circle. The turn that was cancelled after
        // picking the chair up leaves no mark.
        Assert.Equal((2880, "2/-1/0/1", game.HomeCell(-4, -2)), (game.Farm.Gold, chair.SaveInfo(), chair.Node.Position));
        Assert.False(IsFree(-4, -2));
    }

    [Fact]
    public void What_has_no_choice_of_skin_is_bought_from_its_row_and_charged_once()
    {
        game.WithSaved(SaveKeys.HomeSaveObject, new[] { Table("0/-1/0/0") }, MapFile);
        Enter();
        player.TapFacility(game.Furniture[0]).TapBubbleOf(game.Furniture[0]).Tap("金鱼缸").AwaitWorld();
        player.Tap("家具").Tap("其他").Tap("猫窝").AwaitWorld().PutDownAt(-8, -4);

        Assert.Equal(3000 - 200 - 450, game.Farm.Gold);
        // What stands on a table is kept in the second value of the table's own text, so the
        // fishbowl adds no piece to the list.
        Assert.Equal(["0/home.fishbowl/0/0", "0/-1/0/0"], game.Furniture.Select(piece => piece.SaveInfo()));
    }

    [Fact]
    public void Selling_the_farm_from_indoors_leads_outside()
    {
        Enter();
        player.Tap("设置").Tap("甩卖农场").Tap("确定").Tap("close").See("建造").SeeNo("出门");
    }

    [Fact]
    public void What_the_house_already_has_or_cannot_have_takes_no_gold()
    {
        game.WithSaved(SaveKeys.HomeSaveObject, new[] { Table("0/home.vase/1/0") }, MapFile);
        Enter();
        player.TapFacility(game.Furniture[0]).TapBubbleOf(game.Furniture[0]).Tap("花瓶（当前）");
        // The saved index 1 is shown as vase (2), which the table already has, so its row must not
        // react.
        TapLockedRow("花瓶(2)（当前）");
        player.Tap("花瓶(1)").Tap("装修").Tap("天花板");
        TapLockedRow("木梁（当前）");
        game.House.LookRoom = game.House.Rooms[2];
        player.Tap("窗户");
        TapLockedRow("拱形窗");

        player.SeeNo("选择款式");
        // Only the change to vase (1) costs anything, 80 gold. The current vase, the current
        // ceiling and the window that this room cannot have are free of charge and without effect.
        Assert.Equal((2920, "0/home.vase/0/0"), (game.Farm.Gold, game.Furniture[0].SaveInfo()));
    }

    /// <summary>
    /// Each value is judged by itself: a missing one is filled in, an index out of range becomes 0,
    /// and an entry that is no home ornament becomes -1.
    /// </summary>
    [Theory]
    [InlineData("2/home.books/1/0", "2/home.books/1/0")]
    [InlineData("1/-1/0", "1/-1/0/0")]
    [InlineData("-1/home.vase/9/7", "0/home.vase/0/0")]
    [InlineData("1/crop.radish/1/0", "1/-1/0/0")]
    [InlineData("?", "0/-1/0/0")]
    public void Saved_furniture_keeps_whatever_can_be_read(string saved, string kept)
    {
        // The first record names furniture that does not exist and is dropped, without costing the
        // good one after it.
        game.WithSaved(SaveKeys.HomeSaveObject, new[] { Table(saved) with { ResourcesPath = "Furniture/gone" }, Table(saved) }, MapFile);

        Assert.Equal(kept, Assert.Single(game.StartFarm().Furniture).SaveInfo());
    }

    [Fact]
    public void A_damaged_room_record_costs_that_room_alone()
    {
        HomeRoomSave?[] records = [new("客厅", "?"), null, new("卫生间", Refitted)];
        var rooms = game.WithSaved(SaveKeys.HomeRoomSave, records, MapFile).StartFarm().House.Rooms;

        // The first room is open even with an unreadable record. A null record and a missing one
        // leave their rooms locked.
        Assert.Equal([true, false, true, false], rooms.Select(room => room.IsUnLock));
        Assert.Equal(Refitted, rooms[2].Save());
    }

    [Fact]
    public void A_record_beyond_the_last_room_is_skipped_with_a_log_line()
    {
        // Five records for a house of four rooms; the fifth has nowhere to go and must show up in
        // the log by its name.
        var records = Enumerable.Range(1, 5).Select(room => new HomeRoomSave($"房间{room}", Refitted)).ToArray();
        var rooms = game.WithSaved(SaveKeys.HomeRoomSave, records, MapFile).StartFarm().House.Rooms;

        Assert.All(rooms, room => Assert.True(room.IsUnLock));
        Assert.Contains(game.LogLines, line => line.Contains("房间5", StringComparison.Ordinal));
    }

    void Enter() => game.StartFarm().House.Enter();

    static SaveObjectInfo Table(string info) => new("Furniture/home.table", new Vector2(-4, -1.5f), info);

    /// <summary>
    /// Taps the centre of the row on the screen, found by its title. Single fails if the title is
    /// missing or occurs twice.
    /// </summary>
    void TapLockedRow(string title) =>
        player.See(title).Wait(0.5f).TapAt(game.Root.FindAll<HomeRow>().Single(row => row.NameText.Text == title).ScreenRect.Centre);

    /// <summary>
    /// Finds out whether furniture fits on a cell by holding a plant over it and reading the
    /// marker, without putting it down. The marker is read before the frame closes, and the wait
    /// lets the next call begin with a closed frame.
    /// </summary>
    bool IsFree(int x, int y)
    {
        Frame.LoadHomeShopInfo(game.Runtime.Data.Get<HomeShopPlaceItem>("home.plant"), 0);
        Frame.RefreshPosition(game.HomeCell(x, y), isTap: true);
        var isFree = Frame.Marker.IsFree;
        player.Tap("返回").WaitUntil(() => !Frame.IsOpen);
        return isFree;
    }
}
