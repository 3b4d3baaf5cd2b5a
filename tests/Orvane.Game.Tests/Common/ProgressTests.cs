/*
 * Checks how honours gain progress, pay out and survive a reload, and how the upgrade table
 * answers for grades past its end. The tests use the authored data of the running game and read
 * their goals and awards from it.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Tests;

public sealed class ProgressTests : InBareWorld
{
    static PlayerTaskData Tasks => PlayerTaskData.Instance;
    /// <summary>
    /// Looked up afresh on each use, so it shows the current entry even after an update has put a
    /// new one in its place.
    /// </summary>
    static PlayerHonorInfo Honor => Tasks.HonorInfos[0];

    [Fact]
    public void An_honour_pays_at_its_goal_and_only_once_even_across_a_reload()
    {
        World.LoadFile();
        var gold = World.Gold;
        // Claiming an unfinished honour returns true but pays nothing; only an unknown name
        // returns false.
        Assert.True(Tasks.ReceiveHonor(Honor.HonorName));
        Assert.False(Tasks.ReceiveHonor("无名"));
        Assert.Equal(gold, World.Gold);

        // Finishes the task once more than the goal asks, to show that progress stops at the goal.
        for (var i = 0; i <= Honor.Index; i++) PlayerTaskData.FinishHonor(Honor.TaskName!);
        Assert.Equal(Honor.Index, Honor.Progress);
        Tasks.ReceiveHonor(Honor.HonorName);
        Tasks.ReceiveHonor(Honor.HonorName);

        Game.Step().Reopen();
        World.LoadFile();
        Tasks.ReceiveHonor(Honor.HonorName);
        Assert.Equal(gold + Honor.AwardCount, World.Gold);
    }

    [Fact]
    public void Saved_progress_is_merged_into_the_authored_honours()
    {
        var (authored, count) = (Honor, Tasks.HonorInfos.Count);
        // Progress 9 past the goal is cut back to the goal. An unknown honour is kept if unclaimed
        // and dropped if already claimed.
        Tasks.LoadHonorData([new(authored.HonorName, authored.Index + 9), new("旧荣誉", 3), new("领过的旧荣誉", 3, IsGet: true)]);

        Assert.Equal(authored with { Progress = authored.Index }, Honor);
        Assert.Equal([new PlayerHonorInfo("旧荣誉", 3)], Tasks.HonorInfos.Skip(count));
    }

    [Theory]
    [InlineData(1, 1, 2)]
    [InlineData(10, 10, 10)]
    [InlineData(11, 10, 10)]
    public void A_grade_without_a_row_uses_the_last(int grade, int row, int nextRow)
    {
        World.SetGrade(grade);
        var table = UpGradeInfoData.instance;
        Assert.Equal((row, nextRow), (table.GetInfo().Grade, table.GetUpInfo().Grade));
        Assert.True(table.GetStar() > 0);
    }
}
