using static Orvane.Engine.BehaviourTrees.Tree;

namespace Orvane.Game.Farm;

/// <summary>The people that a dormitory can hire.</summary>
public static class Staff
{
    public static IEnumerable<Template> Prefabs => [Member("waterer"), Member("keeper"), Member("clerk"), Member("guard")];

    static Template Member(string outfit) => new($"People/{outfit}", node =>
        Buyer.Build(node, AnimatorController.Get($"outfit/{outfit}"), _ => Repeat(Errands.Stroll())));
}
