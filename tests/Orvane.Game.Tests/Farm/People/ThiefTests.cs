/*
 * Follows a thief from his arrival to his escape or capture. SendThief calls one and waits for
 * him, Strike hits him by sending the event that a tap would cause, and the gold he carries is set
 * directly on his blackboard where a test needs an exact sum. Gold is compared with the 1000 the
 * farm starts with, and the field's progress list shows how many plants he took.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class ThiefTests : OnAFarm
{
    const string RipeTomatoes = "0/crop.tomato/0/0/0/0/0/0/0/0";

    float Glow => GameUI.Instance.ThiefGlowUI.Alpha;

    [Fact]
    public void LeftAloneHeGetsAwayWithARoundsWorthAndIsBackWithinMinutes()
    {
        var field = Load<FarmLand>("field_1", RipeTomatoes);
        var thief = SendThief();
        Game.PlayUntil(() => Glow > 0, 30).PlayUntil(() => !thief.IsAlive, 90).Play(1);

        // One of eight plants is still ripe, so he took seven. The player's gold is untouched and
        // the warning glow is out again.
        Assert.Equal((1000, 0, 1), (Gold, Glow, field.ProgressList.Count(left => left == 0)));
        Assert.Empty(Game.PlayRoughly(230).FarmMap.ThiefRoot.Children);
        // He stays away for the first 230 seconds and must be back within 190 more, seven minutes
        // at the latest.
        Game.PlayUntil(() => Game.FarmMap.ThiefRoot.Children.Count == 1, 190);
    }

    [Fact]
    public void DearGoodsCutHisRoundShort()
    {
        var field = Load<FarmLand>("field_1", "0/crop.watermelon/0/0/0/0/0/0/0/0");
        var thief = SendThief();
        Game.PlayUntil(() => !thief.IsAlive, 90);
        // Five plants are growing again, against seven in the tomato field above.
        Assert.Equal(5, field.ProgressList.Count(left => left > 0));
    }

    [Theory]
    [InlineData(0, 1, 1)]
    [InlineData(100, 1, 1)]
    [InlineData(130, 3, 4)]
    public void BlowsWinBackExactlyWhatHeCarries(int loot, int fewestBlows, int mostBlows)
    {
        var field = Load<FarmLand>("field_1", RipeTomatoes);
        var thief = SendThief();
        // He must hold a slot before he is struck, so that the check on the owner list shows it
        // being freed.
        Game.PlayUntil(() => field.OwnerList.Contains(thief.owner), 30);
        thief.owner.Blackboard.Value(FarmBoard.SelfGold) = loot;
        var blows = 0;
        // His collider is switched off once he is beaten. The limit of ten ends the loop if that
        // never happens.
        for (; blows < 10 && thief.Node.Get<BoxCollider>().IsEnabled; blows++) Strike(thief);

        Assert.InRange(blows, fewestBlows, mostBlows);
        Assert.Equal((1000 + loot, 4), (Gold, thief.agent.MaxSpeed));
        Assert.All(field.OwnerList, Assert.Null);
        Game.PlayUntil(() => !thief.IsAlive, 20);
    }

    [Fact]
    public void ABubbleThatHidesHimLetsTapsThroughUntilHeHasPassed()
    {
        Load<FarmLand>("field_1", RipeTomatoes);
        var thief = SendThief();
        Game.PlayUntil(() => Glow > 0, 30);
        var bubble = InteractiveBubbleUI.Build(Game.Root, thief.Node.Position);
        bubble.ShowIcon(null);

        // The button must let taps through within a second while he is behind it, and block them
        // again once he has walked on.
        Game.PlayUntil(() => !bubble.ClickButton.BlocksTaps, 1).PlayUntil(() => bubble.ClickButton.BlocksTaps, 10);
    }

    [Fact]
    public void AfterABlowHeStandsALongWhileThenFinishesHisRound()
    {
        var field = Load<FarmLand>("field_1", RipeTomatoes);
        var thief = SendThief();
        Game.PlayUntil(() => Glow > 0, 30);
        thief.owner.Blackboard.Value(FarmBoard.SelfGold) = 200;
        for (var blow = 0; blow < 2; blow++)
        {
            Strike(thief);
            var struckAt = thief.Node.Position;
            // He must not stir for 15 seconds after the blow, and the next line waits until he
            // does.
            Assert.False(Game.TryPlayUntil(() => thief.Node.Position != struckAt, 15));
            Game.PlayUntil(() => thief.Node.Position != struckAt);
        }

        Game.PlayUntil(() => !thief.IsAlive, 90);
        // Two blows win back 20 to 38 of the 200, so he leaves with the rest.
        Assert.InRange(Gold, 1020, 1038);
        Assert.Contains(field.ProgressList, left => left > 0);
    }

    [Theory]
    [InlineData(99, 0)]
    [InlineData(100, 100)]
    [InlineData(640, 640)]
    public void AGuardChasesHimOnlyForAHundredOrMore(int loot, int recovered)
    {
        Load<StaffDorm>("dormitory_1", "StaffDorm&staff.guard/-1");
        var thief = SendThief();
        // Set as soon as he appears, before a guard has had time to set out after him.
        thief.owner.Blackboard.Value(FarmBoard.SelfGold) = loot;
        var wonBack = 0L;
        Game.Runtime.Service<Ledger>().Entered += (cause, owner, amount) => wonBack += cause == "won back from a thief" && owner == "gold" ? amount : 0;
        Game.PlayUntil(() => !thief.IsAlive, 90).Play(2);

        // Entered apart from the sales, so that what a guard is worth can be counted.
        Assert.Equal((1000 + recovered, recovered), (Gold, wonBack));
    }

    Buyer SendThief()
    {
        Game.FarmMap.RefreshingThief(0);
        // The thief does not appear at once, so time is played until the root has a child.
        return Game.PlayUntil(() => Game.FarmMap.ThiefRoot.Children.Count > 0).FarmMap.ThiefRoot.Children[0].Get<Buyer>();
    }

    void Strike(Buyer thief)
    {
        thief.owner.SendEvent(FarmBoard.TouchThief);
        // Gives his behaviour tree a moment to act on the event before the caller reads the
        // result.
        Game.Play(0.1f);
    }
}
