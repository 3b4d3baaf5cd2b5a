/*
 * Builds the behaviour trees of visitors and thieves from one shared round: prepare, appear at a
 * random start point, do business, walk to the end point and wait. Their business goes through
 * Choose, which reserves a unit, and then an errand to fetch it. The tasks find their map and
 * purse on the person's blackboard, so GameMap must set MyGameMap before it starts the tree.
 */
using Orvane.Game.Common;
using Orvane.Game.Farm;
using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Sandbox;

/// <summary>Those who walk the older map. They come in, take what they can and leave; only the visitors pay.</summary>
public static class GridMapPeople
{
    public static Variable<GameMap> MyGameMap { get; } = new("myGameMap");

    public static Template Visitor { get; } = new("GridMap/Visitor", node => Buyer.Build(node, outfit: null, Visits));
    public static Template Thief { get; } = new("GridMap/Thief", node => Buyer.Build(node, AnimatorController.Get("outfit/thief"), Raids));

    static TreeTask Visits(Buyer visitor) => Rounds(
        visitor,
        new SetNpcAgentInfo(),
        RepeatUntilFailure(If(() => Choose(visitor, Purse(visitor)?.SelfGold ?? 0)), Errands.Fetch(visitor, If(() => Buy(visitor)))));

    static TreeTask Raids(Buyer thief) => Rounds(
        thief,
        Do(thief.DropEverything),
        Optional(If(() => Choose(thief, int.MaxValue)), Errands.Fetch(thief, If(() => thief.TryTake(out _)))));

    static TreeTask Rounds(Buyer person, TreeTask prepare, TreeTask business) => Repeat(
        prepare,
        Do(() => person.agent.Teleport(MapOf(person).GetNPCPoint())),
        business,
        Do(() => person.owner.Blackboard.Value(FarmBoard.TargetPosition) = MapOf(person).NPCPointEnd),
        Optional(Errands.Walk()),
        new RandomWait(new(1, 4)));

    static GameMap MapOf(Buyer person) => person.owner.Blackboard.Value(MyGameMap)!;

    /// <summary>
    /// Returned by reference, so that Buy can replace the record on the blackboard itself.
    /// </summary>
    static ref NPCAgentInfo? Purse(Buyer visitor) => ref visitor.owner.Blackboard.Value(FarmBoard.AgentInfo);

    static bool Choose(Buyer person, int gold)
    {
        if (!MapOf(person).GetTargetPlaceItem(gold, out var unit, out var facility)) return false;
        // Holds the unit while the person walks there.
        person.Reserve(facility, unit);
        return true;
    }

    static bool Buy(Buyer visitor)
    {
        // Taking comes first: if it fails, no gold leaves the purse and nothing is paid.
        if (!visitor.TryTake(out var price)) return false;
        ref var purse = ref Purse(visitor);
        // A purse of 50 and a price of 20 leave 30.
        purse = purse! with { SelfGold = purse.SelfGold - price };
        visitor.Pay(price);
        return true;
    }
}
