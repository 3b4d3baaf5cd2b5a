/*
 * Runs a table of purchases, gifts and claims, and compares the game's state after one click with
 * its state after two. A Case drives a TourPlayer to a button; Play then reads the ledger, clicks
 * in one of three ways, runs the optional follow-up and reads the ledger again. Ledger turns the
 * state into text, so any difference in gold, items or words on screen fails the comparison. Every
 * Play starts a new game, so no run sees what another has spent.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

/// <summary>
/// Every button that pays or gives, in both worlds, double-clicked as the window delivers it: two clicks 30 ms apart, in one frame or
/// in two. It must come to what one click comes to.
/// </summary>
public sealed class DoubleClickTests
{
    const string Radishes = "99/crop.radish/40/40/40/40/40/40/40/40";

    /// <summary>
    /// One gives the expected result, and the other two must match it.
    /// </summary>
    enum Clicks { One, TwoInOneFrame, TwoFramesApart }

    /// <summary>Gets to the button and says which it is; then, if need be, sees the deal through.</summary>
    sealed record Case(Func<TourPlayer, Widget> Reach, Action<TourPlayer>? Then = null);

    /// <summary>
    /// The table holds only functions, so it can be static: the game is made when a case is played,
    /// and InTown or OnFarm prepares it before the case's own steps run.
    /// </summary>
    static readonly Dictionary<string, Case> Cases = new()
    {
        ["buy seeds"] = InTown(player => Shop(player, "farm_shop", "买种子").ChooseWare("胡萝卜种子").Reach("BuyButton")),
        ["sell fruit"] = InTown(player => Shop(player, "farm_shop", "卖果实").ChooseWare("萝卜").Reach("BuyButton")),
        ["make a gate"] = InTown(player => Shop(player, "animal_shop", "做物品").ChooseWare("围栏门").Reach("BuyButton")),
        ["buy a kitten"] = InTown(player => Shop(player, "animal_shop", "买动物").ChooseWare("小猫").Reach("BuyButton")),
        ["buy a hairstyle"] = InTown(player => Shop(player, "barber", "换形象").Tap("发型").Tap("马尾辫").Reach("BuyButton")),
        ["buy a dress"] = InTown(player => Shop(player, "tailor", "买服饰").Tap("连衣裙").Tap("蓝色连衣裙").Reach("BuyButton")),
        ["scrap a catch"] = InTown(player => player.Tap("背包").Tap("锦鲤").Tap("回收").Reach("确定")),
        ["enlarge the backpack"] = InTown(player => player.Tap("背包").Tap("扩容").Reach("确定")),
        ["claim an honour"] = InTown(player => player.Tap("荣誉").Reach("领取奖励", beside: "白菜大户")),
        ["watch for gold in town"] = InTown(player => player.Tap("福利").Reach("观看", beside: "金币红包"), Watch),
        ["take the newcomer's gift"] = new(player =>
        {
            // This case starts the game itself instead of going through InTown, because it begins
            // at the login screen with none of the saved gold or items.
            player.Game.Start();
            return player.Tap("登录游戏").Tap("确认登录").See("新手礼包").Reach("看广告领取");
        }, Watch),
        ["place a field"] = OnFarm(player => player.Tap("建造").Tap("农田").AwaitWorld().TapCell(5, 5).Reach("放置")),
        ["raise the farm's grade"] = OnFarm(player => player.Tap("农场").Reach("UpGradeButton")),
        ["upgrade a field"] = OnFarm(player => player.PickUp(Field(player)).Tap("升级").Reach("升级", beside: "设施升级")),
        ["sell a field"] = OnFarm(player => player.PickUp(Field(player)).Tap("出售").Reach("确定")),
        ["restyle a field"] = OnFarm(player => player.PickUp(Field(player)).Tap("外观").Tap("红砖农田").Reach("确定")),
        ["sow another crop"] = OnFarm(player => player.TapFacility(Field(player)).TapBubbleOf(Field(player)).Tap("白菜").Reach("确定")),
        ["buy a farm"] = OnFarm(player => player.Tap("农场").Tap("购买高山农场").Reach("确定")),
        ["sell the farm"] = OnFarm(player => player.Tap("设置").Tap("甩卖农场").Reach("确定")),
        ["invite a visitor"] = OnFarm(player => player.Tap("客人").Reach("朵朵（可合作！）")),
        ["claim the pedlar's award"] = OnFarm(player =>
        {
            var counter = Pedlar.instance.Cart.CarItemRoot;
            return player.LookAt(counter).TapWorld(counter).TapBubbleOf<Pedlar>().Reach("领取奖励");
        }),
        ["take the offline earnings"] = OnFarm(player => player.Reload(away: TimeSpan.FromHours(3)).Reach("领取")),
        ["double the offline earnings"] = OnFarm(player => player.Reload(away: TimeSpan.FromHours(3)).Reach("双倍领取"), Watch),
        ["watch for gold on the farm"] = OnFarm(player => player.Tap("福利").Reach("0/1", beside: "每日金币"), Watch),
    };

    /// <summary>
    /// Only names are handed to xUnit, which can show and serialise strings but not the functions
    /// in a Case. The test looks the case up again by its name.
    /// </summary>
    public static TheoryData<string> Names => [.. Cases.Keys];

    [Theory]
    [MemberData(nameof(Names))]
    public void A_double_click_pays_once_and_gives_once(string name)
    {
        var (before, once) = Play(Cases[name], Clicks.One);
        // Guards the comparisons below: a button that did nothing would make one click and two
        // look alike.
        Assert.NotEqual(before, once);
        Assert.Equal(once, Play(Cases[name], Clicks.TwoInOneFrame).After);
        Assert.Equal(once, Play(Cases[name], Clicks.TwoFramesApart).After);
    }

    [Fact]
    public void Quick_clicks_on_two_buttons_of_an_open_dialog_both_count_and_a_double_click_on_plus_adds_two()
    {
        var player = new TourPlayer(new HeadlessGame());
        // Only opens the shop and chooses the seeds; nothing has been bought yet.
        Cases["buy seeds"].Reach(player);
        // Both positions are taken before the first click, so no time goes by between clicks in
        // looking for a button.
        var (plus, buy) = (player.Reach("plus").VisibleRect.Centre, player.Reach("BuyButton").VisibleRect.Centre);
        var (gold, seeds) = (player.Game.Town.Gold, Owned("胡萝卜种子"));

        // Each click is followed by an empty Send, so the three arrive in quick succession but not
        // all at once.
        foreach (var at in new[] { plus, plus, buy }) player.Send(Click(at)).Send();
        player.Wait(1);

        // The amount starts at 1 and two clicks on plus make it 3, so one purchase costs 3 * 16 =
        // 48 gold and adds 3 seeds.
        Assert.Equal((gold - 3 * 16, seeds + 3), (player.Game.Town.Gold, Owned("胡萝卜种子")));

        // Adds up the pocket and the backpack, since a bought item may land in either; an empty
        // slot counts as zero.
        static int Owned(string name) =>
            InventoryManager._Instantiate.PocketInventory.Content.Concat(InventoryManager._Instantiate.BackpackInventory.Content)
                .Sum(item => item?.ItemName == name ? item.Quantity : 0);
    }

    /// <summary>
    /// Saves all that the town cases need before the world starts: gold to spend, progress on the
    /// honour to be claimed, and goods to sell, scrap or build with. A case that needs something
    /// else must have it added here.
    /// </summary>
    static Case InTown(Func<TourPlayer, Widget> reach, Action<TourPlayer>? then = null) => new(player =>
    {
        player.Game.WithPlayerAt("map.village", "square")
            .WithSaved(SaveKeys.Gold, 3000, SaveFiles.GameInfo)
            .WithSaved<PlayerHonorInfo[]>(SaveKeys.HonorInfo, [new("白菜大户", 50)], SaveFiles.GameInfo)
            .WithBackpack(("radish", 12), ("wood", 30), ("koi", 3))
            .StartTown();
        return reach(player);
    }, then);

    /// <summary>
    /// Saves a farm with gold, gifts, a pedlar's order and one field before starting it. The cases
    /// on fields depend on that record, because Field takes the first FarmLand and fails if there
    /// is none.
    /// </summary>
    static Case OnFarm(Func<TourPlayer, Widget> reach, Action<TourPlayer>? then = null) => new(player =>
    {
        var game = player.Game;
        game.WithFarm(grade: 5, gold: 50000).WithShared(SaveKeys.Gift, 100)
            .WithShared(SaveKeys.Pedlar, new PedlarSaveData(PedlarEnum.Plant, "crop.radish", 20, 0))
            .WithFacilities(game.Record("build.field_1", -3, 4, Radishes))
            .StartFarm();
        return reach(player);
    }, then);

    static TourPlayer Shop(TourPlayer player, string shop, string trade) => player.GoToShop(shop).Tap(trade);

    static FarmLand Field(TourPlayer player) => player.Game.Facilities<FarmLand>()[0];

    static void Watch(TourPlayer player) => player.WatchAdvert();

    /// <summary>
    /// Plays one case from a new game to its end and returns the ledger before and after. The first
    /// is read once the button is ready to press, so that the way there does not count as a result
    /// of the click.
    /// </summary>
    static (string Before, string After) Play(Case @case, Clicks clicks)
    {
        var player = new TourPlayer(new HeadlessGame());
        var at = @case.Reach(player).VisibleRect.Centre;
        player.ReadyToPress(at);
        var before = Ledger(player.Game);

        var click = Click(at);
        // The mouse moves to the button first, as a real one would, and for TwoInOneFrame both
        // clicks go into this same batch.
        player.Send([new InputEvent.PointerMove(InputState.Mouse, at), .. click, .. clicks == Clicks.TwoInOneFrame ? click : []]);
        // Every variant makes three Sends, empty where it has no click left, so the runs get equal
        // time and their ledgers can be compared. For TwoFramesApart the second click goes into
        // the last one.
        player.Send().Send(clicks == Clicks.TwoFramesApart ? click : []);
        // Lets the click take effect before the follow-up, which for the adverts must find one to
        // watch.
        player.Wait(1);
        @case.Then?.Invoke(player);
        return (before, Ledger(player.Wait(1).Game));
    }

    static InputEvent[] Click(Vector2 at) => [new InputEvent.PointerDown(InputState.Mouse, at), new InputEvent.PointerUp(InputState.Mouse, at)];

    /// <summary>
    /// What the player sees and has: the texts on screen, gold and gifts, the farm's grade and what stands on it, and every item carried,
    /// worn or dropped.
    /// </summary>
    static string Ledger(HeadlessGame game)
    {
        var world = WorldManager.Current;
        // Labels without text are left out, so they add no empty entries.
        var texts = game.Runtime.System<UiSystem>().Visible<Label>().Select(label => label.PlainText).Where(text => text.Length > 0);
        List<string> lines = [string.Join(" | ", texts), $"gold {world.Gold}, gifts {world.Gift}, grade {world.Grade}"];
        // The farm's facilities are listed only where there is a GameManager, so the same method
        // serves both worlds.
        if (game.Root.Find<GameManager>() is not null) lines.AddRange(game.FarmMap.SaveObjectRoot.RecordItems().Select(record => $"{record}"));
        if (Live.Find<InventoryManager>() is { } inventories)
        {
            Inventory[] all = [inventories.PocketInventory, inventories.BackpackInventory, inventories.CostumeInventory, inventories.AppearanceInventory];
            // Slots are written in order and an empty one comes out as a bare "*", so an item that
            // only changes its slot changes the ledger too.
            lines.AddRange(all.Select(inventory => string.Join(' ', inventory.Content.Select(item => $"{item?.ItemID}*{item?.Quantity}"))));
            lines.AddRange(game.Root.FindAll<DropItem>().Select(drop => $"dropped {drop._item.ItemID}*{drop.Amount}"));
        }
        return string.Join('\n', lines);
    }
}
