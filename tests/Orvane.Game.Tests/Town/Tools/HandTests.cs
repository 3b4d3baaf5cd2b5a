/*
 * Covers what the player's hand does with whatever it holds: tools, food, plain stacks, or nothing
 * at all. The tests fill the pocket, act through the buttons on the screen, then compare stamina,
 * uses left, quantities and the walking speed, which is 1 when she is free and 0 while the night
 * passes. Several of them interrupt an action with a swap, a closing window or the end of the day,
 * and check that the hand and the player come out of it usable.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class HandTests : AtWork
{
    [Fact]
    public void EverythingThatIsNotWornCanBeHeld()
    {
        Game.WithPocket().StartTown();
        foreach (var item in Game.Runtime.Data.All<InventoryItem>().Where(item => item is not (AppearanceItem or CostumeItem)))
        {
            if (item.ItemSlot == ItemSlots.Animal) continue;
            Assert.True(item.Prefab is not null, $"'{item}' names no prefab");
            Owned.PocketInventory.AddItemAt(item, 1, 0);
            // Slot 0 has to be empty again before the next item is put there.
            Player.TakeInHand(item.ItemID).Hand.RemoveItem(1, "setting up");
        }
    }

    [Fact]
    public void TheEmptyHandOffersTheNearestPointAndForgetsOneThatIsGone()
    {
        Game.StartTown();
        var far = Put<PlantDefault>(PlantDefault.Prefab, 0, -1, "9&radish_seeds");
        Put<PlantDefault>(PlantDefault.Prefab, 1, -1, "9&radish_seeds");
        // From here the plant at (1, -1) is about 0.89 away and the one at (0, -1) exactly 1, so
        // the first tap must take the former although it was placed last.
        Game.PutPlayerAt(Pasture + new Vector2(0.6f, -0.2f));
        Player.Tap("收获");
        Assert.Equal([far], All<PlantDefault>());
        Player.Tap("收获").SeeNo("收获");
    }

    [Fact]
    public void AToolBreaksWithItsLastUseAndCannotBeSwappedInMidSwing()
    {
        Start(Field, ("hoe", 1), ("axe", 1));
        Held.ConsumeQuantity = 1;
        // The axe is tapped while the hoe is still swinging, and that tap must be ignored.
        Player.Tap("耕地").Tap("斧头");
        Assert.Equal("hoe", Held.ItemID);

        Player.See("锄头 已损毁！").SeeNo("耕地");
        Assert.Equal((0, 1f), (Count("hoe"), Character.速率));
    }

    [Theory]
    [InlineData("axe", "砍伐", "wild.oak", true)]
    [InlineData("axe", "砍伐", "wild.rock", false)]
    [InlineData("pick", "开采", "wild.rock", true)]
    [InlineData("pick", "开采", "wild.oak", false)]
    public void AToolHarmsAndIsWornByOnlyWhatItIsFor(string tool, string button, string target, bool isHarmed)
    {
        Start(Pasture, (tool, 1));
        var health = Put<SaveObjectClass>(Item<WildKind>(target).Prefab, 0, -1).Node.FindAll<TownDamage>().Single();
        Player.Act(button);

        var lost = isHarmed ? 1 : 0;
        // The swing costs 1 stamina even against the wrong target, while the target's health and
        // the tool's uses drop only on a match.
        Assert.Equal((health.MaxHealth - lost, Held.ConsumeMaxQuantity - lost, 99), (health.Health, Held.ConsumeQuantity, Game.Town.HP));
    }

    [Fact]
    public void FoodIsCarriedInAStackAndEatenOnlyWhenItHelps()
    {
        // Stamina goes into the save, so it has to be set before Start opens the town.
        HaveStamina(90);
        Start(Pasture, ("bread", 3), ("wood", 25));
        var stack = Character._AnimatorManager._LiftAnimator.Node.Children;
        Player.Act("吃").Act("吃").See("体力值已满!");
        // The first loaf lifts stamina from 90 to 100 and the second is refused, so two of three
        // remain, and two are shown in her arms.
        Assert.Equal((100, 2, 2), (Game.Town.HP, Held.Quantity, stack.Count));

        Player.TakeInHand("wood");
        // The pile she carries stops at 10 pieces, though the stack holds 25.
        Assert.Equal(10, stack.Count);
    }

    [Fact]
    public void AStackThatIsUsedUpFromThePocketLeavesTheHand()
    {
        Start(Pasture, ("wood", 4));
        // The wood goes through the inventory and not through the hand, which has to notice the
        // loss by itself within one step.
        Owned.TryRemoveItems(Item("wood"), 4);
        Game.Step();
        Assert.IsType<HandItem_Interact>(Player.Hand.HandItemTarget);
        Assert.Equal(PlayerHandItem.NoSlot, Player.Hand.HandItemIndex);
    }

    [Fact]
    public void AStackInMidDragStaysPutWhenTheBackpackCloses()
    {
        Start(Pasture, ("wood", 4));
        var (from, to) = (Player.Tap("背包").PointOf(Owned.PocketInventory, 0), Player.PointOf(Owned.BackpackInventory, 5));

        // Escape closes the backpack while the finger is still down, so the release comes with no
        // slot beneath it.
        Player.PressAt(from).SlideTo(to).Press(Key.Escape).Release().Wait(0.5f);

        Assert.Equal((4, 4), (Owned.PocketInventory[0]?.Quantity, Held.Quantity));
    }

    [Fact]
    public void EveryHonourOfTheTownCanBeWorkedTowards()
    {
        Start(PreparedTown.Point("map.home", "pond"), ("rod", 1));
        Player.Face(Key.Right).Tap("抛竿").ReelIn();
        Put<PlantDefault>(PlantDefault.Prefab, 0, -1, "9&radish_seeds").Pick();
        foreach (var kind in Game.Runtime.Data.All<WildKind>()) Put<TownPlant>(kind.Prefab, 0, -1).Die();
        All<TownNPC>()[0].YesDialogue();

        // The equality works both ways: honours for purchases must still be at zero, as nothing
        // was bought, and the others must have moved.
        Assert.All(
            PlayerTaskData.Instance.HonorInfos,
            honor => Assert.Equal(honor.TaskName!.StartsWith(PlayerTaskData.PurchaseTask, StringComparison.Ordinal), honor.Progress == 0));
    }

    [Theory]
    [InlineData("a swing uses the last stamina")]
    [InlineData("a cast uses the last stamina")]
    [InlineData("midnight falls during a cast")]
    public void HoweverTheDayEndsTheMorningFindsThePlayerFree(string ending)
    {
        var tool = ending.Contains("cast", StringComparison.Ordinal) ? "rod" : "hoe";
        // One point is enough to begin either action and is gone when it ends, which brings on the
        // night.
        HaveStamina(1);
        Start(PreparedTown.Point("map.home", "pond"), (tool, 1));
        Player.Face(Key.Right).Tap(tool == "rod" ? "抛竿" : "耕地");
        if (ending == "a cast uses the last stamina") Player.ReelIn();
        if (ending == "midnight falls during a cast") Player.See("收竿").Game.Town.SetNewDay();

        Player.WaitUntil(() => Game.Town.IsNightPassing).Wait(0.1f);
        Assert.Equal(0, Character.速率);

        var bedside = Player.WaitUntil(() => Game.Town.IsGamePlay).SeeNo("收竿").Position;
        Player.Reach("背包");
        Assert.Equal((2, tool), (Game.Town.Day.X, Held.ItemID));
        // A speed left at 0 by the interrupted action would keep her at the bedside.
        Assert.NotEqual(bedside, Player.Hold(0.2f, Key.Down).Position);
    }
}
