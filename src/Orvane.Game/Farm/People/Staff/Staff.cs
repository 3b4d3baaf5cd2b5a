using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>The people that a dormitory can hire. Each has one job, and strolls until there is some of it to do.</summary>
public static class Staff
{
    const float LookSeconds = 0.5f;
    const float BreatherSeconds = 1;

    public static IEnumerable<Template> Prefabs =>
    [
        Member("waterer", () => new IsPlantNeed(), _ => Refill()),
        Member("keeper", () => new IsAnimalNeed(), _ => Refill()),
        // A question that somebody else has settled on the way is no wall: she looks out for the next one at once.
        Member("clerk", () => new IsSales(), staff => Selector(Sequence(new SolveASK(), WaitFor(BreatherSeconds)), If(() => !IsAsking(staff)))),
        Member("guard", () => new IsThief(), _ => Sequence(new FollowThief(), WaitFor(BreatherSeconds))),
    ];

    static Template Member(string outfit, Func<TreeTask> findWork, Func<Buyer, TreeTask> work) => new($"People/{outfit}", node =>
        Buyer.Build(node, AnimatorController.Get($"outfit/{outfit}"), staff => Repeat(
            Race(RepeatUntilSuccess(WaitFor(LookSeconds), findWork()), Repeat(Stroll(staff))),
            // After a failure they take a turn first, or work that is walled in would keep them at the wall.
            Selector(work(staff), Stroll(staff)))));

    /// <summary>Whether the visitor whom the clerk went to is still the one asking.</summary>
    static bool IsAsking(Buyer clerk) => MapManager.instance.NPCAgentAsk is { } asker && asker.Node == clerk.owner.Blackboard.Value(FarmBoard.Target);

    static TreeTask Refill() => Sequence(new GoToPlaceNeed(), new FinishNeed(), new PourCan());

    static TreeTask Stroll(Buyer staff) => Sequence(Do(() => staff.agent.MaxSpeed = MapManager.StrollingSpeed), Errands.Stroll());
}
