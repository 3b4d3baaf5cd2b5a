/*
 * Plays the rod from cast to catch and checks what it costs. A cast that is played out takes 5
 * stamina and one use of the rod, whether it lands a fish or misses. A cast that is refused or
 * closed early takes neither and leaves the walking speed at 1.
 */
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class FishingTests : AtWork
{
    [Theory]
    [InlineData("water.pond", "pond")]
    [InlineData("water.river", "jetty")]
    [InlineData("water.lake", "lake")]
    [InlineData("water.tarn", "tarn")]
    [InlineData("water.sea", "pier")]
    public void EachWaterGivesOneOfItsOwnCatches(string id, string point)
    {
        var water = Item<FishingWater>(id);
        Start(PreparedTown.Point(water.Map.guid, point), ("rod", 1));
        foreach (var facing in (Key[])[Key.Up, Key.Left, Key.Right, Key.Down])
        {
            // Once a cast takes hold IsInteraction is set and the remaining sides are skipped, so
            // the test need not know where the water lies.
            if (!Player.Hand.HandItemTarget!.IsInteraction) Player.Face(facing).Tap("抛竿");
        }
        // Distinct keeps a catch that is listed twice from being counted twice.
        Player.ReelIn().WaitUntil(() => water.Fishs.Distinct().Sum(Owned.GetItemQuantity) == 1);
        Assert.Equal((95, Held.ConsumeMaxQuantity - 1), (Game.Town.HP, Held.ConsumeQuantity));
    }

    [Fact]
    public void OnlyAFinishedCastCostsAnything()
    {
        Start(PreparedTown.Point("map.home", "pond"), ("rod", 1));
        Player.Tap("抛竿").See("无法在此钓鱼！");
        Player.Face(Key.Right).Tap("抛竿").Tap("close");
        Player.Tap("抛竿").Tap("设置").Wait(1).SeeNo("收竿").Tap("close");
        Assert.Equal((100, Held.ConsumeMaxQuantity, 1f), (Game.Town.HP, Held.ConsumeQuantity, Character.速率));

        Player.Tap("抛竿").WaitUntil(() => FishUI.instance.Open);
        Assert.False(FishUI.instance.IsOnFish);
        // Reeling in before a fish is on the hook is a miss.
        Player.Press(Key.Space).See("差一点就钓到了！");
        Assert.Equal((95, Held.ConsumeMaxQuantity - 1), (Game.Town.HP, Held.ConsumeQuantity));
        Assert.Empty(All<DropItem>());
    }
}
