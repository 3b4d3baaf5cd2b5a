/*
 * Builds the pedlar as a Buyer who can be tapped, and gives him the round that he repeats.
 * PedlarCanBuy reserves a unit, the fetch pays for it and counts it towards the order, and
 * PedlarOnEnd empties his arms at the cart. BuyIndex on his blackboard counts the present load
 * only, apart from the order's own count in Pedlar.
 */
using Orvane.Game.Common;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>The pedlar in person. He fetches what he has ordered whenever there is some, and rests after each load.</summary>
public static class PedlarMan
{
    static readonly Rect TapArea = Rect.Around(new Vector2(0, 0.75f), new Vector2(1, 1.6f));

    public static Buyer Build(Node node)
    {
        node.Tag = Tags.Pedlar;
        node.Add(new BoxCollider(TapArea.Size, TapArea.Centre) { Layer = Layers.Creature, IsTrigger = true });
        return Buyer.Build(node, AnimatorController.Get("outfit/pedlar"), man => Trips(man, node.Runtime.Data.Sheet<PedlarHabits>()));
    }

    /// <summary>
    /// PedlarCanBuy zeroes the load when it stops him at 15, but it also fails when no seller is
    /// left. Without the reset after loading, a trip that ended at 7 would leave room for only 8 on
    /// the next.
    /// </summary>
    static TreeTask Trips(Buyer man, PedlarHabits habits) => Repeat(
        WaitFor(habits.LookSeconds),
        RepeatUntilFailure(
            new PedlarCanBuy(),
            Errands.Fetch(man, new PedlarInteractivePlaceItem()),
            Do(() => man.owner.Blackboard.Value(FarmBoard.BuyIndex)++)),
        new GetPedlarEndPoint(),
        Optional(Errands.Walk()),
        If(() => !man.IsEmptyHanded),
        new PedlarOnEnd(),
        Do(() => man.owner.Blackboard.Value(FarmBoard.BuyIndex) = 0),
        new RandomWait(habits.RestSeconds));
}
