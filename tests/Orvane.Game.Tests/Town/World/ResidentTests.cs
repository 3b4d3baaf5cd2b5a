/*
 * Checks the townspeople: greetings and the relation they earn, the honours badge, daytime
 * strolls, sleep, shopkeeping and chats cut off by midnight. The date, place and saved values are
 * set on the game before StartTown, and then the tests play time or act through a TourPlayer.
 * xUnit makes a new instance of the class for each test, so no game is shared between them.
 */
using Orvane.Game.Common;
using Orvane.Game.Town;

namespace Orvane.Game.Tests;

public sealed class ResidentTests
{
    readonly HeadlessGame game = new();

    /// <summary>
    /// Read from the current town at each use, so it follows the game through ReopenTown instead of
    /// holding the closed town's residents.
    /// </summary>
    List<TownNPC> Residents => game.Town._TownNpcInfoManager.TownNPCs;

    [Fact]
    public void Only_the_first_greeting_counts_and_it_is_remembered()
    {
        var player = new TourPlayer(game.WithPlayerAt("map.village", "square").StartTown());
        player.TalkTo("麦镇长").See("麦镇长：你好呀！欢迎来到小镇，很高兴认识你！").Tap("好的").See("关系增加");

        game.ReopenTown();
        player.TalkTo("麦镇长").See("麦镇长：").SeeNo("你好呀", seconds: 0).Tap("好的").SeeNo("麦镇长：");
        // 麦镇长 is second in the list. A relation of 1 after two chats, one on each side of a
        // reload, shows that the second greeting earned nothing.
        Assert.Equal([0, 1, 0, 0, 0, 0, 0], Residents.Select(npc => npc.Relation));
        Assert.Equal(1, PlayerTaskData.Instance.HonorInfos.Single(honor => honor.TaskName == PlayerTaskData.GreetingTask).Progress);
    }

    [Fact]
    public void The_honours_button_is_marked_while_an_award_waits()
    {
        var player = new TourPlayer(game.StartTown());
        // Hidden images are searched too, since the badge is inactive until an award waits. The
        // label 荣誉 under the same parent tells this badge from others with the same image.
        var badge = game.Root.FindAll<Image>(includeHidden: true).Single(image => image.Name == "ui/badge" && image.Parent!.FindAll<Label>().Any(label => label.Text == "荣誉"));
        var honour = PlayerTaskData.Instance.HonorInfos[0];
        player.Wait(1);
        Assert.False(badge.IsActive);

        // The honour's Index serves as the number of times its task must be finished before the
        // award is ready.
        for (var i = 0; i < honour.Index; i++) PlayerTaskData.FinishHonor(honour.TaskName!);
        player.Wait(1);
        Assert.True(badge.IsActive);

        PlayerTaskData.Instance.ReceiveHonor(honour.HonorName);
        player.Wait(1);
        Assert.False(badge.IsActive);
    }

    [Fact]
    public void A_relation_that_is_not_a_number_costs_that_one_only()
    {
        // Four texts are saved for seven residents. "many", null and the three missing entries
        // each read as 0, while the last "1" still reaches the fourth resident, so a bad entry
        // shifts nobody.
        game.WithSaved<string?[]>(SaveKeys.TownNpcInfos, ["1", "many", null, "1"], SaveFiles.GameInfo).StartTown();

        Assert.Equal([1, 0, 0, 1, 0, 0, 0], Residents.Select(npc => npc.Relation));
        Assert.Contains(game.LogLines, line => line.Contains("many", StringComparison.Ordinal));
    }

    [Fact]
    public void Residents_stroll_on_open_ground_by_day_and_sleep_by_night()
    {
        game.WithDate(Seasons.春天, hour: 17).StartTown();
        var residents = Residents.ToDictionary(npc => npc.Node, npc => npc.Node.Position);
        Assert.All(residents, start => Assert.True(start.Key.Get<WanderingDestinationSetter>().Round!.Value.Contains(start.Value)));
        // Short steps of 0.1 s check the whole walk until 20:00, not just where it ends.
        for (var town = game.Town; town.Hour < 20; game.Play(0.1f))
        {
            Assert.All(residents.Keys, node => Assert.Empty(game.Runtime.Physics.OverlapPoint(node.Position, Layers.Obstacle)));
        }

        game.Play(15);
        Assert.All(residents, start => Assert.NotEqual(start.Value, start.Key.Position));
        Assert.All(residents.Keys, node => Assert.Equal("Sleep", node.Get<WalkAnimator>()._Animator.State?.Name));
        // Sleeping near the seat is enough; the distance allowed is 1.2.
        Assert.All(residents.Keys, node => Assert.InRange(Vector2.Distance(node.Position, node.Get<WanderingDestinationSetter>().Seat), 0, 1.2f));
    }

    [Fact]
    public void A_resident_dozing_on_the_seat_through_the_night_makes_no_garbage()
    {
        game.WithDate(Seasons.春天, hour: 22).StartTown().Play(15);
        Assert.All(Residents, npc => Assert.Equal("Sleep", npc.Node.Get<WalkAnimator>()._Animator.State?.Name));

        // Each wakes after every rest to find it still night, and used to hop onto the seat that it sat on: 16 KB in every 10 s.
        // The least of six such stretches leaves out what happens once: the autosave, a buffer growing to a new high.
        var least = Enumerable.Range(0, 6).Min(_ =>
        {
            // The counter covers the current thread alone, so work done on other threads is not
            // measured.
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.PlayRoughly(10);
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        Assert.InRange(least, 0, 5_000);
    }

    [Fact]
    public void Keepers_serve_from_indoors_by_night_and_come_out_in_the_morning()
    {
        game.WithDate(Seasons.春天, hour: 21).WithPlayerAt("map.village", "square").StartTown();
        new TourPlayer(game).GoToShop("mall").Tap("买食物").LeaveShop();
        // The purchase above went through although no keeper was outside.
        Assert.Equal(0, KeepersOutside());

        game.PassNight();
        Assert.Equal(8, KeepersOutside());

        // A keeper who is indoors may still have a node, so only those with a running animator
        // count.
        int KeepersOutside() => game.Root.FindAll<WalkAnimator>().Count(walker => walker is { IsRunning: true, Node.Name: "Keeper" });
    }

    [Fact]
    public void Midnight_ends_a_chat()
    {
        var player = new TourPlayer(game.WithPlayerAt("map.village", "square").StartTown()).TalkTo("麦镇长").See("麦镇长：");
        game.PassNight();

        // With zero seconds allowed, the chat must already be gone when the morning comes.
        player.SeeNo("麦镇长：", seconds: 0).Reach("锄头");
    }
}
