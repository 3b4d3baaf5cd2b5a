/*
 * Runs to the standing place that NeedCondition stored, and fails if the facility goes into
 * editing or is refilled by somebody else on the way.
 */
namespace Orvane.Game.Farm;

public sealed class GoToPlaceNeed : HurryTask
{
    const float Arrived = 0.1f;

    protected override bool IsWanted => Blackboard.Value(FarmBoard.MyPlaceItem) is { IsEdit: false } facility && facility.IsNeed();
    protected override Vector2 Goal => Blackboard.Value(FarmBoard.TargetPosition);

    protected override bool Work(float distance) => distance <= Arrived;
}
