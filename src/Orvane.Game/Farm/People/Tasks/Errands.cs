using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>Stretches that the trees of the farm's people have in common. All walk at the speed that the person has been given.</summary>
public static class Errands
{
    // Long enough to be seen stooping and holding the produce up.
    const float PickUpSeconds = 0.8f;

    public static TreeTask Arrive() => Sequence(new GetNpcPoint(), Optional(Walk()));

    public static TreeTask Leave() => Sequence(new GetNpcEndPoint(), Optional(Walk()));

    public static TreeTask Stroll() => Sequence(Selector(new TakeWalk(), new GetStrollPoint()), Optional(Walk()), new RandomWait(new(1, 3)));

    /// <summary>Walks to the unit reserved and takes it. If it is lost or out of reach they give it up, and this fails.</summary>
    public static TreeTask Fetch(Buyer buyer, TreeTask take) => Selector(
        Sequence(
            Walk().FailOn(FarmBoard.LostTarget),
            take,
            WaitFor(() => MathF.Max(PickUpSeconds, buyer.owner.Blackboard.Value(FarmBoard.InteractiveWaitTime))),
            new RefreshCharacterAnimator()),
        Sequence(Do(buyer.CancelReservation), Fail()));

    public static TreeTask Walk() => new AIMoveToPosition(speed: null);
}
