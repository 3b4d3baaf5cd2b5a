/*
 * Follows crops through growth, harvest and saving, and checks that saves keep the latest state of
 * crops, gates and bags. Sow places a crop from a text of its day and its seeds, and
 * WaterAndPassDay gives it one day of growth. Days pass through Home.NewDay, which leaves the soil
 * dry again, so a crop has to be watered anew for each day it should grow. After ReopenTown
 * objects must be looked up again, since the earlier references belong to the closed town.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;
using Quillon.Inventory;

namespace Orvane.Game.Tests;

public sealed class CropTests : AtHome
{
    [Fact]
    public void GrowsOnlyOnDampDaysAndKeepsItsDayOverAReload()
    {
        Game.StartTown();
        var crop = Sow("0&carrot_seeds");
        Home.NewDay();
        Assert.Equal(0, crop.GrowDay);

        WaterAndPassDay(crop);
        WaterAndPassDay(crop);
        Home.NewDay();
        // At day 2 the carrot is not ripe, so picking must change nothing; after the reload a
        // third damp day makes it ripe.
        crop.Pick();
        Assert.Equal("2&carrot_seeds", crop.GetSaveData().ResourceInfo);

        Game.ReopenTown();
        crop = All<PlantDefault>().Single();
        WaterAndPassDay(crop);
        crop.Pick();
        Assert.False(crop.IsAlive);
        Assert.InRange(Dropped("carrot"), 1, 2);
    }

    [Fact]
    public void ARegrowingCropOutlivesTheSickleButNotTheAxe()
    {
        Game.StartTown();
        var crop = Sow("7&tomato_seeds");
        crop.Sickle();
        // The first cut sets the tomato back from day 7 to day 3, so the second finds nothing
        // ripe. One harvest of 2 or 3 and a single score line prove it.
        crop.Sickle();
        Game.Play(1);
        Assert.Equal(3, crop.GrowDay);
        Assert.InRange(Count("tomato"), 2, 3);
        Assert.Single(Game.LogLines, line => line.StartsWith("Submit scores success", StringComparison.Ordinal));

        WaterAndPassDay(crop);
        WaterAndPassDay(crop);
        // Two damp days bring it from 3 to 5, ripe again, and felling it now drops the fruit on
        // the ground and ends the plant.
        crop.Node.FindAll<TownDamage>().Single().OnDamage(1);
        Assert.False(crop.IsAlive);
        Assert.InRange(Dropped("tomato"), 2, 3);
    }

    [Fact]
    public void ShowsItsProgressOnlyWhileThePlayerStandsOnIt()
    {
        Game.StartTown();
        var (crop, screen) = (Sow("1&potato_seeds"), new Screen(Game));
        Game.PutPlayerAt(crop.Node.Position);
        Assert.True(screen.Shows("土豆：1/4"));
        Game.PutPlayerAt(Pasture);
        // Without numbers the text matches progress of any day.
        Assert.False(screen.Shows("土豆："));
    }

    [Theory]
    [InlineData("Plant", "1&gone_seeds")]
    [InlineData("Plant", "1&hoe")]
    [InlineData("Plant", "x&radish_seeds")]
    [InlineData("Plant", "-4&radish_seeds")]
    [InlineData("Plant", null)]
    [InlineData("动物", "1&dodo&True&True")]
    [InlineData("动物", "99999999999&chick")]
    public void AnUnreadableRecordCostsThatRecordOnly(string template, string? info)
    {
        // The broken record comes first, so a loader that gave up on it would lose the good radish
        // too. The cases include an unknown id, an item that is no seed, a day that is no number,
        // a negative one, and one too large for an int.
        List<SaveObjectStruct> records = [new(template, Pasture, info), new("Plant", Pasture + Vector2.One, "1&radish_seeds")];
        Game.WithSaved(SaveKeys.SaveObjects, records, "Map/Home").StartTown().PassNight();
        // The radish stays at day 1 because nobody watered it overnight.
        Assert.Equal(records[1], Home.SaveObjectRoot.FindAll<SaveObjectClass>().Single().GetSaveData());
    }

    [Fact]
    public void ASaveAfterAnotherHoldsWhatChangedBetweenThem()
    {
        // A save keeps each record that still holds its object's values, so the second save is the one that could miss a change.
        Game.StartTown();
        var (crop, gate) = (Sow("0&carrot_seeds"), Put<FenceDoor>(FenceDoor.Prefab, 4, 0));
        Owned.TryAddItems(Item("wood"), 2);
        var (bag, herb) = (Game.Runtime.Data.Get<InventoryData>("slots.bag").RuntimeCopy, Game.Runtime.Data.Get<ItemData>("goods.herb"));
        var herbs = bag.CountOf(herb);
        Game.Town.Save();
        Game.Play(0.1f);

        // One change of each sort follows the first save: a crop that grew, a gate removed, a gate
        // added, a stack that rose from 2 to 5 and herbs put in the bag.
        WaterAndPassDay(crop);
        gate.Node.Destroy();
        Put<FenceDoor>(FenceDoor.Prefab, 6, 0);
        Owned.TryAddItems(Item("wood"), 3);
        bag.AddItem(herb, 4, 0);
        Game.Town.Save();
        Game.ReopenTown();

        Assert.Equal("1&carrot_seeds", All<PlantDefault>().Single().GetSaveData().ResourceInfo);
        Assert.Equal([Pasture + new Vector2(6, 0)], All<FenceDoor>().Select(door => door.Node.Position));
        Assert.Equal(5, Count("wood"));
        Assert.Equal(herbs + 4, Game.Runtime.Data.Get<InventoryData>("slots.bag").RuntimeCopy.CountOf(herb));
    }

    [Fact]
    public void AnotherGameOfTheSameBagNeverStandsInForThisOnesSave()
    {
        // Two games in one process, as the tests run: each game's bag is its own copy of one authored bag, and each saves its own.
        var other = new HeadlessGame();
        Game.StartTown();
        other.StartTown();
        InventoryData BagOf(HeadlessGame game) => game.Play(0.1f).Runtime.Data.Get<InventoryData>("slots.bag").RuntimeCopy;
        var herb = Game.Runtime.Data.Get<ItemData>("goods.herb");
        var herbs = BagOf(Game).CountOf(herb);
        Game.Town.Save();

        BagOf(other).AddItem(herb, 4, 0);
        other.Town.Save();
        // Both bags receive the same four herbs, so this save would lose them if it took the other
        // game's equal bag for its own saved state.
        BagOf(Game).AddItem(herb, 4, 0);
        Game.Town.Save();
        Game.ReopenTown();

        Assert.Equal(herbs + 4, BagOf(Game).CountOf(herb));
    }

    PlantDefault Sow(string info) => Put<PlantDefault>(PlantDefault.Prefab, 2, 0, info);

    void WaterAndPassDay(PlantDefault crop)
    {
        var damp = Home.土地Tilemap_潮湿!;
        damp.Set(damp.CellAt(crop.Node.Position));
        Home.NewDay();
    }
}
