using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>The thief makes one round of the farm and leaves, with his loot unless it is beaten out of him. Later he tries again.</summary>
public static class Thief
{
    // Larger than he is: he has to be hit while he walks, often from far above.
    static readonly Rect TapArea = Rect.Around(new Vector2(0, 0.8f), new Vector2(1.8f, 2.2f));

    public static Template Prefab { get; } = new("People/Thief", node =>
    {
        node.Tag = Tags.Thief;
        node.Add(new BoxCollider(TapArea.Size, TapArea.Centre) { Layer = Layers.Creature, IsTrigger = true });
        Buyer.Build(node, AnimatorController.Get("outfit/thief"), Run);
    });

    static ThiefHabits Habits => Runtime.Current.Data.Sheet<ThiefHabits>();

    /// <summary>The worth of what he has taken and not yet given up.</summary>
    public static int LootOf(Node thief) => thief.Get<TreeOwner>().Blackboard.Value(FarmBoard.SelfGold);

    static TreeTask Run(Buyer thief) => Sequence(
        new SetThiefAgentInfo(),
        Sequence(Errands.Arrive(), new ThiefGo(), Round(thief)).On(FarmBoard.TouchThief, Reel(thief)),
        GetAway(thief),
        new ThiefEnd(),
        Do(() => MapManager.instance.RefreshingThief(thief.Runtime.Dice.Range(Habits.AwaySeconds.X, Habits.AwaySeconds.Y + 1))),
        Do(thief.Node.Destroy));

    static TreeTask Round(Buyer thief)
    {
        var stops = 0;
        var steal = Sequence(new GetNpcPlaceItem(), Errands.Fetch(thief, new ThiefInteractivePlaceItem()));
        return RepeatUntilFailure(If(() => ++stops <= Habits.StopsPerRound), Selector(steal, Errands.Stroll()));
    }

    /// <summary>Every blow on the way out stops him anew, until the last, after which nothing does.</summary>
    static TreeTask GetAway(Buyer thief) => Sequence(
        new GetNpcEndPoint(),
        RepeatUntilFailure(
            If(() => thief.Node.Get<BoxCollider>().IsEnabled),
            Sequence(Errands.Walk(), Fail()).On(FarmBoard.TouchThief, Reel(thief))),
        Optional(Errands.Walk()));

    static TreeTask Reel(Buyer thief) => Sequence(
        Do(thief.CancelReservation),
        new RefreshCharacterAnimator(),
        Race(new GetThiefGold(), WaitFor(Habits.DazeSeconds)));
}
