namespace Orvane.Game.Farm;

/// <summary>Picks where a fish swims next, and turns it that way.</summary>
public sealed class GetFishAnimalPoint(FishPond myFishPond) : PointTask
{
    protected override Vector2 Choose()
    {
        var point = myFishPond.GetAnimalWalkPoint();
        Node.Get<Fish>().Animator.Turn(isRightwards: point.X > Node.Position.X);
        return point;
    }
}
