/*
 * Plays the town without a window to check how things on the map behave: drops, wild plants, a
 * bed, a trash can and the saving of placed prefabs. The helpers inherited from AtHome act on the
 * inherited Game, so each test starts the town before it puts, counts or drops anything. Where a
 * rule depends on time, the test plays a set number of seconds and then looks at the state.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class ObjectTests : AtHome
{
    [Fact]
    public void ADropWaitsOnTheGroundUntilAllOfItFits()
    {
        Game.StartTown();
        FillEverySlot();
        DropItem.Drop(Item("wood"), 5, Pasture, Pasture, "setting up");
        Game.Play(2);
        Assert.Equal((5, 0), (Dropped("wood"), Count("wood")));

        // One emptied slot is room for the whole stack, so all five move together and no part of
        // the drop stays behind.
        Owned.BackpackInventory.DestroyItem(3);
        Game.Play(1);
        Assert.Equal(5, Count("wood"));
        Assert.Empty(All<DropItem>());
    }

    [Fact]
    public void ATreeHealsIfLeftAloneAndFallsOnce()
    {
        Game.StartTown();
        var tree = Put<TownPlant>(Item<WildKind>("wild.oak").Prefab, 2, 0);
        var damage = tree.Node.Get<TownDamage>();
        damage.OnDamage(2);
        Game.Play(20);
        // This hit comes 20 s after the first and leaves 5 - 2 - 2 = 1. It also restarts the wait:
        // health is still 1 at 21 s after it, 41 s after the first, and full at 31 s.
        damage.OnDamage(2);
        Game.Play(1);
        Assert.True(new Screen(Game).Shows("生命值：1/5"));
        Game.Play(20);
        Assert.Equal(1, damage.Health);
        Game.Play(10);
        Assert.Equal(5, damage.Health);

        damage.OnDamage(5);
        // The tree has already fallen. Falling twice would leave at least 8 wood, above the range
        // below.
        damage.OnDamage(5);
        Assert.False(tree.IsAlive);
        Assert.InRange(Dropped("wood"), 4, 6);
    }

    [Theory]
    [InlineData(Seasons.春天, false)]
    [InlineData(Seasons.秋天, true)]
    public void AnOakLeavesChestnutsOnlyInAutumn(Seasons season, bool hasChestnuts)
    {
        Game.WithDate(season).StartTown();
        Put<TownPlant>(Item<WildKind>("wild.oak").Prefab, 2, 0).Die();
        Assert.Equal(hasChestnuts, Dropped("chestnut") > 0);
    }

    [Fact]
    public void AShellIsPickedUpInPassing()
    {
        Game.StartTown();
        var shell = Put<TownPlant>(Item<WildKind>("wild.conch").Prefab, 3, 0);
        // Time alone must not collect the shell; the player has to walk to it.
        Game.Play(1);
        Assert.True(shell.IsAlive);
        new TourPlayer(Game).WalkTo(shell.Node.Position).WaitUntil(() => Count("conch") == 1);
    }

    [Fact]
    public void EveryWildKindAndPlacedItemComesBackFromTheSave()
    {
        Game.StartTown();
        var data = Game.Runtime.Data;
        Template[] templates =
        [
            FenceDoor.Prefab, .. data.All<WildKind>().Select(kind => kind.Prefab),
            .. data.All<IndoorItem>().Select(item => item.IndoorPrefab), .. data.All<OutdoorItem>().Select(item => item.OutdoorPrefab),
        ];
        foreach (var template in templates) Put<SaveObjectClass>(template, 4, 0, "");
        // The lists are compared in order, so a reload must keep the sequence of the objects as
        // well as their data.
        var before = Records();
        Game.ReopenTown().Draw();
        Assert.Equal(before, Records());

        List<SaveObjectStruct> Records() => Home.SaveObjectRoot.FindAll<SaveObjectClass>().ConvertAll(saved => saved.GetSaveData());
    }

    [Fact]
    public void ABedGivesBackEverySheetAndItselfEvenWithNoRoom()
    {
        Game.StartTown();
        var bed = All<Bed>().Single();
        bed.Place(Item<BedSheetItem>("sheet_pink"));
        // The second sheet pushes the first back into the backpack.
        bed.Place(Item<BedSheetItem>("sheet_green"));
        Assert.Equal(1, Count("sheet_pink"));

        Game.ReopenTown();
        FillEverySlot();
        All<Bed>().Single().PickUpBed();
        Assert.Equal((1, 1, 0), (Dropped("bed"), Dropped("sheet_green"), Dropped("sheet_blue")));
        Assert.Empty(All<Bed>());
    }

    [Fact]
    public void ATrashCanGivesFiveToTenThingsADay()
    {
        Game.StartTown();
        var village = Game.Map("map.village");
        for (var day = 0; day < 2; day++)
        {
            var before = All<DropItem>().Count;
            // Twenty tries go well past the daily limit. No time is played between the two counts,
            // so no drop can be collected meanwhile, and without NewDay the second round would
            // find the can used up.
            for (var i = 0; i < 20; i++) village.TrashCans[0].Rummage();
            Assert.InRange(All<DropItem>().Count - before, 5, 10);
            village.NewDay();
        }
    }
}
