/*
 * Follows the pedlar from his order to the goods on his cart and the awards for it. Order writes a
 * save record and has him load it, so a test can begin with a given kind, delivered count and
 * claimed share. StartBuying then sends him out, and the tests play until he has goods in hand and
 * has set them down again. The farm from the base class starts with 1000 gold, which the expected
 * sums build on.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class PedlarTests : OnAFarm
{
    /// <summary>
    /// The eight numbers after the crop are the plants, with 0 for ripe, so all eight can be
    /// bought. The case below with two zeros and six nines yields 2.
    /// </summary>
    const string RipeRadishes = "0/crop.radish/0/0/0/0/0/0/0/0";

    static Pedlar Pedlar => Pedlar.instance;
    static Buyer Man => Pedlar._PedlarBuyer;

    [Theory]
    [InlineData(PedlarEnum.Plant, "crop.radish", "field_1", RipeRadishes, false, 8, 8 * 2)]
    [InlineData(PedlarEnum.Plant, "crop.radish", "field_1", "0/crop.radish/0/0/9/9/9/9/9/9", true, 2, 8 * 4)]
    [InlineData(PedlarEnum.Animal, "fish.crucian", "pond_1", "FishPond&0/0/9&fish.crucian&0/0/0/0/-1", false, 2, 36 * 2)]
    [InlineData(PedlarEnum.Animal, "animal.chicken", "pen_1", "PoultryFarm&0/0/9&animal.chicken&0/0/0/0/0", false, 3, 60 * 2)]
    public void HeFetchesAllThatIsReadyAtDoubleThePriceAndLoadsItOnHisCart(
        PedlarEnum kind, string id, string facility, string info, bool isHotSale, int units, int price)
    {
        Load<PlaceItem>(facility, info);
        // A second crop that he did not order, which must stay unsold.
        Load<FarmLand>("field_1", "0/crop.cabbage/0/0", x: -8);
        Order(kind, id).StartBuying();
        // Stars are added after he has set out, so the price is settled when he takes the goods:
        // radishes of 8 then bring 8 * 4 instead of 8 * 2.
        if (isHotSale) Game.Farm.AddStar(99, "setting up");
        // He starts empty-handed, so the first wait is needed: without it the second would end at
        // once. The last three seconds let him get back to his place by the cart.
        Game.PlayUntil(() => !Man.IsEmptyHanded, 30).PlayUntil(() => Man.IsEmptyHanded, 60).Play(3);

        Assert.Equal((units, 1000 + units * price, Pedlar.Cart.PedlarRoot), (Pedlar.BuyIndex, Gold, Man.Node.Position));
        // An animal still on the farm must belong to a pen, so none that he bought may be left
        // over.
        Assert.All(Game.Root.FindAll<YardAnimal>(), animal => Assert.NotNull(animal.Node.FindAbove<PoultryFarm>()));
    }

    [Fact]
    public void HeCarriesFifteenAtMost()
    {
        Load<FarmLand>("field_1", RipeRadishes);
        Load<FarmLand>("field_1", RipeRadishes, x: -8);
        Order(PedlarEnum.Plant, "crop.radish").StartBuying();
        Game.PlayUntil(() => !Man.IsEmptyHanded, 30).PlayUntil(() => Man.IsEmptyHanded, 90);
        // The two fields hold 16 ripe radishes, one more than he takes.
        Assert.Equal(15, Pedlar.BuyIndex);
    }

    [Fact]
    public void HeBuysNoMoreWhereTheCropHasBeenChanged()
    {
        var field = Load<FarmLand>("field_1", RipeRadishes);
        Order(PedlarEnum.Plant, "crop.radish").StartBuying();
        Game.PlayUntil(() => Pedlar.BuyIndex == 1, 30);
        field.SetGrowPlant(Entry<GrowPlant>("crop.cabbage"));
        // Clearing the progress makes the cabbages ripe, so it is the change of crop that stops
        // him and not a lack of ripe plants. The one radish sold before accounts for the 16 gold.
        Array.Clear(field.ProgressList);
        Assert.Equal((1016, 1), (Game.Play(60).Farm.Gold, Pedlar.BuyIndex));
    }

    [Fact]
    public void HeBuysNoMoreWhereTheAnimalsHaveBeenChanged()
    {
        var pen = Load<PoultryFarm>("pen_1", "PoultryFarm&0/0/9&animal.chicken&0/0/0/0/0");
        Order(PedlarEnum.Animal, "animal.chicken").StartBuying();
        Game.PlayUntil(() => Pedlar.BuyIndex == 1, 30);
        pen.LoadInfo("PoultryFarm&0/0/9&animal.duck&0/0/0/0/0");
        Game.Play(60);
        Assert.Equal(1, Pedlar.BuyIndex);
    }

    [Fact]
    public void WithNothingUnlockedHeHasNoOrder()
    {
        Load<FarmLand>("field_1", RipeRadishes);
        // Brings the grade down to 0, so RefreshData has no unlocked goods to choose from, and the
        // ripe radishes stay in the field.
        Game.Farm.AddGrade(-Game.Farm.Grade);
        Order(PedlarEnum.Plant, "crop.radish").RefreshData();
        Pedlar.StartBuying();
        Assert.Equal((1000, ""), (Game.Play(30).Farm.Gold, Pedlar.PedlarBuyGuid));
    }

    [Fact]
    public void ANewSeasonBringsAnUnlockedOrderAndFreesHisReservation()
    {
        var field = Load<FarmLand>("field_1", RipeRadishes, y: 16);
        Order(PedlarEnum.Plant, "crop.radish", delivered: 9, claimed: 0.45f).StartBuying();
        // The season must change while he holds a slot, or the check that his reservation is freed
        // would prove nothing.
        Game.PlayUntil(() => field.OwnerList.Contains(Man.owner));
        GameSeasonUI.instance.OnGameSeason(Seasons.夏天);
        new TourPlayer(Game).See("批发商收购").See($"x{Pedlar.GetIndex()}");

        Assert.Equal((0, 0), (Pedlar.BuyIndex, Pedlar.AwardIndex));
        Assert.All(field.OwnerList, Assert.Null);
        // RefreshData runs after each check, so the order of the new season is tested first and 49
        // redrawn ones after it.
        for (var draw = 0; draw < 50; draw++, Pedlar.RefreshData()) Assert.InRange(Pedlar.Wanted!.UnlockGrade, 1, Game.Farm.Grade);
    }

    [Fact]
    public void WhatHeBuysInASeasonLeavesTheNextOrdersAsTheyWere()
    {
        // The same farm, once with ripe radishes for him to fetch from two fields and once with none.
        Load<FarmLand>("field_1", RipeRadishes);
        Load<FarmLand>("field_1", RipeRadishes, x: -8);
        // A second game with the same grade and gold but no fields. With two games alive, the
        // pedlar is looked up under each game's own root.
        var idle = new HeadlessGame();
        idle.WithFarm(grade: 5, gold: 1000).StartFarm();
        idle.FarmMap.StopRoutines();
        foreach (var game in (HeadlessGame[])[Game, idle])
        {
            game.Step();
            SaveManager.Save(SaveKeys.Pedlar, new PedlarSaveData(PedlarEnum.Plant, "crop.radish", 0, 0), SaveFiles.GameInfo);
            var pedlar = game.Root.FindAll<Pedlar>().Single();
            pedlar.LoadInfo();
            pedlar.StartBuying();
            game.Play(60);
        }

        // Guards the comparison below: it means something only if he did buy on one of the farms.
        Assert.True(Game.Root.FindAll<Pedlar>().Single().BuyIndex > 0);
        Assert.Equal(Orders(idle), Orders(Game));

        static string[] Orders(HeadlessGame game)
        {
            game.Step();
            var pedlar = game.Root.FindAll<Pedlar>().Single();
            return [.. Enumerable.Range(0, 20).Select(_ =>
            {
                pedlar.RefreshData();
                return pedlar.PedlarBuyGuid;
            })];
        }
    }

    [Fact]
    public void HisBubbleAndAFacilitysAreNeverOpenTogether()
    {
        var field = Load<FarmLand>("field_1", "99/crop.radish/0/0");
        var (player, cart) = (new TourPlayer(Game), Pedlar.Cart.CarItemRoot);
        var (man, grass) = (Man.Node.Position + Vector2.UnitY / 2, new Vector2(-3, 4));
        (Vector2 Tap, bool His, bool Fields)[] taps =
        [
            (cart, true, false), (cart, false, false), (man, true, false), (field.Node.Position, false, true),
            (cart, true, false), (grass, false, false),
        ];
        // The taps build on each other: the cart opens his bubble and closes it again, the man
        // opens it, the field and then the cart take over from each other, and grass closes what
        // is left.
        foreach (var (tap, his, fields) in taps)
        {
            player.TapWorld(tap).Wait(0.5f);
            Assert.Equal((his, fields), (Pedlar._InteractiveBubbleUI.IsShown, field._InteractiveBubbleUI.IsShown));
        }
    }

    // Twenty radishes are worth awards of 32, 64 and 80.
    [Theory]
    [InlineData(PedlarEnum.Plant, "crop.radish", 7, 0, 0)]
    [InlineData(PedlarEnum.Plant, "crop.radish", 8, 0, 32)]
    [InlineData(PedlarEnum.Plant, "crop.radish", 15, 0.4f, 0)]
    [InlineData(PedlarEnum.Plant, "crop.radish", 17, 0, 32 + 64)]
    [InlineData(PedlarEnum.Plant, "crop.radish", 20, 0.85f, 80)]
    [InlineData(PedlarEnum.Plant, "crop.radish", 31, 1, 0)]
    [InlineData(PedlarEnum.Animal, "animal.duck", 6, 0, 46 + 93 + 117)]
    [InlineData(PedlarEnum.Tree, "tree.apple", 5, 0, 0)]
    [InlineData(PedlarEnum.Plant, "gone", 5, 0, 0)]
    public void EachAwardIsPaidOnceEvenAcrossAReload(PedlarEnum kind, string id, int delivered, float claimed, int award)
    {
        // The claimed share rules out awards already paid. At 8 of 20 radishes the first is due,
        // at 17 the second too, and a full order with 0.85 claimed pays just the last, 80.
        Order(kind, id, delivered, claimed);
        PedlarUI.Instance.GetAward();
        Game.Reopen("farm").AwaitFarm();
        // Asked for again after the reload, which must pay nothing more. That holds only if the
        // claimed share was saved.
        PedlarUI.Instance.GetAward();
        Assert.Equal((1000 + award, id, delivered), (Gold, Pedlar.PedlarBuyGuid, Pedlar.BuyIndex));
    }

    static Pedlar Order(PedlarEnum kind, string id, int delivered = 0, float claimed = 0)
    {
        SaveManager.Save(SaveKeys.Pedlar, new PedlarSaveData(kind, id, delivered, claimed), SaveFiles.GameInfo);
        Pedlar.LoadInfo();
        return Pedlar;
    }
}
