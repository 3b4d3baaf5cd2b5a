using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>A visitor comes in, perhaps asks the way, buys until their money is spent, leaves, and comes back as somebody else.</summary>
public static class Visitor
{
    const float PatienceSeconds = 40;
    const int MostSetbacks = 3;

    public static Template Prefab { get; } = new("People/Visitor", node => Buyer.Build(node, outfit: null, Visits));

    static TreeTask Visits(Buyer visitor) => Repeat(
        new SetNpcAgentInfo(),
        Errands.Arrive(),
        Optional(new IsNpcAsk(), Ask(visitor)),
        Shop(visitor),
        Optional(If(() => visitor.IsEmptyHanded), Errands.Stroll(), Shop(visitor)),
        Errands.Leave(),
        new RandomWait(new(1, 4)));

    static TreeTask Ask(Buyer visitor)
    {
        var losePatience = Sequence(WaitFor(PatienceSeconds), WaitUntil(() => !visitor.IsBeingAnswered), Fail());
        var ask = Sequence(new GetNpcAskInfo(), Errands.Walk(), Race(new ShowNpcAskInfo(), losePatience));
        return Selector(ask.FailOn(FarmBoard.LostTarget).On(FarmBoard.SetAskTarget, Buy(visitor)), Do(visitor.StopAsking));
    }

    static TreeTask Shop(Buyer visitor)
    {
        // Without a limit, something walled in would keep a visitor trying for ever.
        var setbacks = 0;
        return Sequence(
            Do(() => setbacks = 0),
            RepeatUntilFailure(new GetNpcPlaceItem(), Selector(Buy(visitor), If(() => ++setbacks < MostSetbacks))));
    }

    static TreeTask Buy(Buyer visitor) => Errands.Fetch(visitor, new NPCInteractivePlaceItem());
}
