/*
 * Covers farm animals and the pet: growth, produce, carrying, fences, sleep and following. An
 * animal's record reads as its day, its kind, and whether it has had food and water, and the tests
 * compare that text before and after a day or a reload. PutAnimal places one two cells right of
 * the pasture point, so troughs and pens are laid out round that spot. Movement is tested by
 * letting the game play on and looking at positions.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class LivestockTests : AtHome
{
    [Fact]
    public void AChickGrowsUpAndLaysOnlyOnDaysWithBothFoodAndWater()
    {
        Game.StartTown();
        var chick = PutAnimal("1&chick&False&False");
        var (food, water) = (Put<FoodChannel>(FoodChannel.Prefab, 1, 1), Put<WaterChannel>(WaterChannel.Prefab, 2, 1));

        PassDay(food);
        Assert.Equal("1&chick&False&False", chick.GetSaveData().ResourceInfo);
        PassDay(food, water);
        PassDay(food, water);
        // Two full days take the chick from 1 past 2, where it becomes a chicken and counts from 0
        // again.
        Assert.Equal("0&chicken&False&False", chick.GetSaveData().ResourceInfo);
        PassDay();
        Assert.Equal((0, 0, 0), (Dropped("egg"), food.Food.X, water.Water.X));
        PassDay(food, water);
        Assert.Equal(1, Dropped("egg"));

        void PassDay(params Trough[] filled)
        {
            // The animal wanders, so it is put back beside the troughs to reach them within the
            // 0.6 seconds played before the day ends.
            chick.Agent.Teleport(Pasture + new Vector2(2, 0));
            foreach (var trough in filled) trough.Have("setting up");
            Game.Play(0.6f);
            Home.NewDay();
        }
    }

    [Fact]
    public void TheDaysCareSurvivesAReload()
    {
        Game.StartTown();
        PutAnimal("2&lamb&true&FALSE");
        Put<FoodChannel>(FoodChannel.Prefab, 1, 1).Have("setting up");
        Game.ReopenTown();
        // The flags are read in any letter case and written back as True and False.
        Assert.Equal("2&lamb&True&False", All<Animal>().Single().GetSaveData().ResourceInfo);
        Assert.Equal(3, All<FoodChannel>().Single().Food.X);
    }

    [Fact]
    public void EachCarriedAnimalKeepsItsOwnAge()
    {
        Game.StartTown();
        PutAnimal("2&calf").PickUp();
        PutAnimal("5&calf").PickUp();
        Game.ReopenTown();

        var carried = Owned.BackpackInventory.Content.OfType<AnimalItem>().ToList();
        Assert.Equal([2, 5], carried.Select(calf => calf.ConsumeQuantity));
        // The age is kept in ConsumeQuantity of each carried item; the authored calf must stay at
        // 0, or all calves would share one age.
        Assert.Equal(0, Item("calf").ConsumeQuantity);
        var calf = PutAnimal(null);
        calf.LoadInfo(carried[1]);
        Assert.Equal(5, calf.Day);

        FillEverySlot();
        calf.PickUp();
        // With no slot free the calf has to stay in the world, or it would be lost.
        Assert.True(calf.IsAlive);
        new TourPlayer(Game).See("背包空间不足！");
    }

    [Theory]
    [InlineData(2, -2)]
    [InlineData(4, 0)]
    public void AnimalsStayBehindAShutGateAndPassAnOpenOne(int gateX, int gateY)
    {
        // The left side of the fence runs through the pasture point itself, so the player has to
        // stand clear of it.
        Game.StartTown().PutPlayerAt(Pasture - new Vector2(2, 0));
        var pen = Rect.Around(Pasture + new Vector2(2, 0), new Vector2(3));
        var fence = Home.Layer("fence")!;
        var middle = fence.CellAt(pen.Centre);
        // The block reaches two cells each way from the middle, 5 by 5, and without the 3 by 3 pen
        // it leaves 16 cells: 15 for fence and one for the gate.
        var ring = new CellBounds(middle - new Int2(2, 2), middle + new Int2(2, 2)).Cells().Where(cell => !pen.Contains(fence.CentreOf(cell)));
        var gate = Put<FenceDoor>(FenceDoor.Prefab, gateX, gateY);
        foreach (var cell in ring.Where(cell => cell != fence.CellAt(gate.Node.Position))) fence.Set(cell);
        for (var i = 0; i < 3; i++) PutAnimal("0&duck");

        Game.ReopenTown();
        var ducks = All<Animal>();
        Assert.False(Game.TryPlayUntil(IsOneOut, seconds: 90));
        All<FenceDoor>().Single().OpenOrClose();
        Game.PlayUntil(IsOneOut, seconds: 90);

        // The margin of one cell covers the ring, so a duck standing in the gateway does not yet
        // count as out.
        bool IsOneOut() => ducks.Exists(duck => !pen.Grow(1).Contains(duck.Node.Position));
    }

    [Theory]
    [InlineData(19, false)]
    [InlineData(20, true)]
    public void AnimalsSleepFromEight(int hour, bool sleeps)
    {
        Game.WithDate(Seasons.春天, hour: hour).StartTown();
        var cow = PutAnimal("0&cow");
        Game.Play(4);
        // Sleep shows as not having moved at all in four seconds, so a waking cow must have left
        // its exact spot by then.
        Assert.Equal(sleeps, cow.Node.Position == Pasture + new Vector2(2, 0));
    }

    [Fact]
    public void APetKeepsUpEvenAcrossMaps()
    {
        Game.StartTown();
        // The cat is placed under the game's root and not among the home map's objects, as it has
        // to follow her off that map.
        var cat = Animal.Prefab.CreateAt(Game.Root, Pasture).Get<Animal>();
        cat.LoadInfo(Item<AnimalItem>("cat"));
        cat.Follow(Game.Town.Player);
        new TourPlayer(Game).TravelTo("map.cottage").Wait(2);
        Assert.InRange(Vector2.Distance(cat.Node.Position, Game.Town.Player.Position), 0, 1.3f);
    }

    Animal PutAnimal(string? info) => Put<Animal>(Animal.Prefab, 2, 0, info);
}
