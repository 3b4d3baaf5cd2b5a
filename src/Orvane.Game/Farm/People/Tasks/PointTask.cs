/*
 * Stores the point that a subclass chooses on the blackboard, where AIMoveToPosition reads it, and
 * then succeeds.
 */
namespace Orvane.Game.Farm;

/// <summary>Chooses where to walk next.</summary>
public abstract class PointTask : TreeTask
{
    protected abstract Vector2 Choose();

    protected sealed override void OnExecute()
    {
        Blackboard.Value(FarmBoard.TargetPosition) = Choose();
        End(true);
    }
}
