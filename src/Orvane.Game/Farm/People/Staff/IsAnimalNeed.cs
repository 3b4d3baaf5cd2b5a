/*
 * Tries ponds only if no yard is needy, since a successful Choose has already written the goal to
 * the blackboard.
 */
namespace Orvane.Game.Farm;

/// <summary>Yards come before ponds.</summary>
public sealed class IsAnimalNeed : NeedCondition
{
    protected override bool Check() => Choose<PoultryFarm>(yard => yard.NeedlRoot) || Choose<FishPond>(pond => pond.InteractivePoints[0]);
}
