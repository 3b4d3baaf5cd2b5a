/*
 * Covers what hired hands do: waterers and keepers refill facilities, clerks answer visitors'
 * questions, and none of it may disturb the visitors' own rolls. Staff are hired by loading a
 * dormitory whose text names them, after which the tests play until someone's destination or a
 * facility's need shows the expected step. Changes by the player are made while a worker is on the
 * way, since that is when plans go stale.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using Orvane.Testing;

namespace Orvane.Game.Tests;

public sealed class StaffTests : OnAFarm
{
    [Theory]
    [InlineData("waterer", "field_1 pots_1 orchard_1")]
    [InlineData("waterer", "field_3 pots_2 orchard_2")]
    [InlineData("keeper", "pen_1 pond_1")]
    [InlineData("keeper", "pen_2 pond_2")]
    public void TheNeedyAreRefilledForNothingInOrderOfKindHoweverFarOff(string job, string names)
    {
        // The first kind stands farthest from the dormitory, at heights 18, 11 and 4 against its
        // 4, so a worker who went to the nearest first would fail.
        var waiting = names.Split(' ').Select((name, rank) => Game.Place<PlaceItem>($"build.{name}", -8, 18 - 7 * rank)).ToList();
        Load<StaffDorm>("dormitory_1", $"StaffDorm&staff.{job}/-1");
        while (waiting.Count > 0)
        {
            Game.PlayUntil(() => waiting.Exists(facility => !facility.IsNeed()), 20);
            // Whenever something has been refilled, it must be the first still waiting.
            Assert.False(waiting[0].IsNeed());
            waiting.RemoveAt(0);
        }

        Assert.Equal(1000, Gold);
    }

    [Theory]
    [InlineData("sold")]
    [InlineData("walled in")]
    public void AWorkerWhoCannotGetAtTheirWorkGoesOnToOtherWork(string fate)
    {
        var lost = Game.Place<FarmLand>("build.field_1", -8, 16);
        var waterer = Load<StaffDorm>("dormitory_1", "StaffDorm&staff.waterer/-1").Staffs[0]!;
        // The field is lost only once she is walking to it.
        Game.PlayUntil(() => waterer.agent.Destination == lost.Node.Position);
        if (fate == "sold") Game.FarmMap.Remove(lost, "setting up");
        else lost.Node.Child("Wall").Add(new BoxCollider(new Vector2(7, 5)) { Layer = Layers.Obstacle });
        // Navigation has to learn of the wall or the gap before she can find that the way has
        // changed.
        lost.UpdateGraphs();

        // Placed only now, so the other work cannot draw her before the first is out of reach.
        var other = Game.Place<FarmLand>("build.field_1", -8, 4);
        Game.PlayUntil(() => !other.IsNeed(), 60);
        Assert.True(lost.IsNeed());
    }

    [Fact]
    public void TwoClerksSettleARequestOnceAndCloseThePlayersSearch()
    {
        var (_, asker) = AVisitorAsksBesideAField();
        var map = Game.FarmMap;
        // Opens the player's own search for the answer, which the clerks must close when they
        // settle the question.
        asker.OnInteractiveBubble();
        Assert.True(PlaceHUD.instance.IsOpen);

        Load<StaffDorm>("dormitory_1", "StaffDorm&staff.clerk/staff.clerk&");
        Game.PlayUntil(() => map.NPCAgentAsk is null).Play(0.5f);
        Assert.Equal((false, false), (PlaceHUD.instance.IsOpen, asker._InteractiveBubbleUI!.IsShown));
        Assert.InRange(Game.Farm.Gift, 1, 5);
        // With two clerks at hand, a single sound shows that the gift was given once.
        Assert.Single(Game.SoundsPlayed, "AddGift");
    }

    [Fact]
    public void A_clerk_whom_the_player_beats_to_a_question_goes_to_the_next_one_at_once()
    {
        var (field, asker) = AVisitorAsksBesideAField();
        var map = Game.FarmMap;
        map.RefreshingOneNPC();
        var next = map.NPCAgents.Select(agent => agent.Node.Get<Buyer>()).First(visitor => visitor != asker);
        var clerk = Load<StaffDorm>("dormitory_1", "StaffDorm&staff.clerk/staff.clerk&").Staffs[0]!;
        Game.PlayUntil(() => clerk.agent.Destination == asker.Node.Position);

        // The player answers while she is on her way, and another visitor asks straight after.
        asker.SetAskTarget(field);
        Game.PlayUntil(() => map.NPCAgentAsk is null, 1);
        map.NPCAgentAsk = next;
        Game.Play(1);
        // One second is all she gets to turn to the new question, so waiting out the old walk
        // would fail.
        Assert.Equal(next.Node.Position, clerk.agent.Destination);
    }

    [Fact]
    public void A_hand_at_work_leaves_what_the_visitors_roll_as_it_was()
    {
        Assert.Equal(Visits(hired: false), Visits(hired: true));

        // Who each visitor comes as, visit by visit, while a waterer strolls about a farm with nothing to water, or nobody does.
        static List<string> Visits(bool hired)
        {
            var game = new HeadlessGame(seed: 7).WithFarm(grade: 5, gold: 1000).StartFarm();
            // The one difference between the two runs, which otherwise share seed, grade and gold.
            if (hired) game.FarmMap.SaveObjectRoot.Restore(game.Record("build.dormitory_1", 2, 4, "StaffDorm&staff.waterer/-1"));
            var comings = new Dictionary<Buyer, List<string>>();
            for (var step = 0; step < 1200; step++)
            {
                foreach (var visitor in game.FarmMap.NPCAgents.Select(agent => agent.Node.Get<Buyer>()))
                {
                    var seen = comings.TryGetValue(visitor, out var titles) ? titles : comings[visitor] = [];
                    // A title is added only when it differs from the last one, so standing about
                    // is not counted as a new visit.
                    if (visitor.SelfInfo?.Title is { } title && (seen.Count == 0 || seen[^1] != title)) seen.Add(title);
                }
                game.Play(0.5f);
            }
            // The first three titles per visitor are compared, so a later visit that fits into
            // only one of the runs makes no difference.
            return [.. comings.Values.Select(titles => string.Join(", ", titles.Take(3)))];
        }
    }

    /// <summary>A field of radishes, and the one visitor beside it with a question showing.</summary>
    (FarmLand Field, Buyer Asker) AVisitorAsksBesideAField()
    {
        var field = Load<FarmLand>("field_1", "0/crop.radish/0/0/0/0/0/0/0/0", x: -8);
        var map = Game.FarmMap;
        // Set before the visitor is called. At 0 the visitor does come with a question, which the
        // wait below depends on.
        map.AskProb = 0;
        map.RefreshingOneNPC();
        Game.PlayUntil(() => map.NPCAgentAsk?._InteractiveBubbleUI?.IsShown == true, 40);
        return (field, map.NPCAgentAsk!);
    }
}
