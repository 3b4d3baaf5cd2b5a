/*
 * Checks where things can be set down and what becomes of them afterwards. The tests put the
 * player on a spot, turn her, press the action button and count what is left in the pocket, since
 * a refused placement keeps the item. The cursor that belongs to the hand is held to the same
 * result: it has to show beforehand whether the action will succeed, and where the thing will lie.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class PlacingTests : AtWork
{
    [Theory]
    [InlineData("fence", "map.home")]
    [InlineData("gate", "map.home")]
    [InlineData("bench", "map.home")]
    [InlineData("table", "map.cottage")]
    [InlineData("bed", "map.cottage")]
    public void TheCursorForetellsWhatTheActionDoes(string item, string map)
    {
        const int Tries = 20;
        Start(Pasture, (item, Tries));
        var (dice, around) = (new Dice(7), map == "map.home" ? Pasture : Game.Map(map).Bounds.Centre);
        for (var i = 0; i < Tries; i++)
        {
            Game.PutPlayerAt(around + new Vector2(dice.Range(-3f, 3f), dice.Range(-2f, 2f)));
            // The cursor is read before the action, because placing the item changes what is free.
            var cursor = Player.Face(dice.Pick([Key.Up, Key.Down, Key.Left, Key.Right])).Hand.Node.FindAll<FootprintCursor>().Single();
            var foretold = Count(item) - (cursor.ShowsFree ? 1 : 0);
            Player.Act("放置");
            Assert.Equal(foretold, Count(item));
        }
        // Between 1 and 19 of 20 left means that at least one try succeeded and at least one was
        // refused, so the loop has tested both answers.
        Assert.InRange(Count(item), 1, Tries - 1);
    }

    [Theory]
    [InlineData(0, -1, 0.5f, -1.5f)]
    [InlineData(0, 1, 0.5f, 1.5f)]
    [InlineData(-1, 0, -1.5f, 0.5f)]
    [InlineData(1, 0, 1.5f, 0.5f)]
    public void AnEvenFootprintLiesOnWholeCellsClearOfThePlayer(int facingX, int facingY, float x, float y)
    {
        Start(Pasture, ("bed", 1));
        Turn(facingX, facingY);
        // A side of even length has its middle on a border between cells, hence the halves: facing
        // down, the bed's middle lies 0.5 to the right and 1.5 below.
        Assert.Equal(Pasture + new Vector2(x, y), Player.Hand.Node.FindAll<FootprintCursor>().Single().Position);
    }

    [Theory]
    [InlineData("chair", "放置", "map.home", "pasture")]
    [InlineData("fence", "放置", "map.forest", "crossing")]
    [InlineData("scarecrow", "放置", "map.village", "square")]
    [InlineData("chick", "放下", "map.beach", "sands")]
    public void NothingIsSetDownWhereItDoesNotBelong(string item, string button, string map, string point)
    {
        Start(PreparedTown.Point(map, point), (item, 1));
        Player.Act(button);
        Assert.Equal(1, Count(item));
    }

    [Fact]
    public void AFenceStopsThePlayerIsKeptAndComesDownOnlyForTheAxe()
    {
        Start(Pasture, ("fence", 1), ("pick", 1), ("axe", 1));
        Player.Act("放置");
        Game.ReopenTown();
        // The fence fills the cell below, whose near edge is half a cell away, so she may not get
        // further than 0.5 down.
        Assert.InRange(Player.Hold(0.5f, Key.Down).Position.Y, Pasture.Y - 0.5f, Pasture.Y);

        Player.TakeInHand("pick").Act("开采");
        Assert.Single(Home.Layer("fence")!.Cells());

        Player.TakeInHand("axe").Act("砍伐").WaitUntil(() => Count("fence") == 1);
        Assert.Empty(Home.Layer("fence")!.Cells());
        // Taking down a fence gives it back and costs the axe no use.
        Assert.Equal(Held.ConsumeMaxQuantity, Held.ConsumeQuantity);
    }

    [Fact]
    public void TroughsAreFilledOnceAndKeepAnimalsOffTheirCells()
    {
        Start(Pasture, ("food_trough", 1), ("water_trough", 1), ("feed", 2), ("can", 1), ("chick", 1));
        // The second helping finds the trough full and must leave one of the two feeds in the
        // pocket.
        Player.Act("放置").TakeInHand("feed").Act("添饲料").Act("添饲料");
        Player.Face(Key.Left).TakeInHand("water_trough").Act("放置").TakeInHand("can").Act("浇水");
        // To the left stands the water trough, so the chick is refused there and goes down on the
        // right.
        Player.TakeInHand("chick").Act("放下").See("请在农场土地内放置！").Face(Key.Right).Act("放下");

        var chick = Assert.Single(All<Animal>());
        Player.WaitUntil(() => chick.Food && chick.Water);
        Assert.Equal((1, 0), (Count("feed"), Count("chick")));
    }

    [Fact]
    public void ASheetGoesOnlyOnABedAndGivesBackTheOneBefore()
    {
        Start(Pasture, ("sheet_pink", 1), ("sheet_green", 1));
        // With no bed ahead the sheet must stay in the pocket, or there would be none to lay two
        // lines on.
        Player.Act("铺床");
        var bed = Put<Bed>(Bed.Prefab, 0, -2);
        Player.Act("铺床").TakeInHand("sheet_green").Act("铺床");
        Assert.Equal(("sheet_green", 1, 0), (bed._SheetItem?.ItemID, Count("sheet_pink"), Count("sheet_green")));
    }
}
