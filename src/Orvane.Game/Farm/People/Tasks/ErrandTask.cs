namespace Orvane.Game.Farm;

/// <summary>Something that a person on the farm does on the spot. It fails for anyone who has not been given the map.</summary>
public abstract class ErrandTask : ActionTask<Buyer>
{
    protected ref Vector2 TargetPosition => ref Blackboard.Value(FarmBoard.TargetPosition);

    protected abstract bool Perform(MapManager map);

    protected sealed override void OnExecute() => End(Blackboard.Value(FarmBoard.MyGameMap) is { } map && Perform(map));
}
