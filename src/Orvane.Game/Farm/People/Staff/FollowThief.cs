namespace Orvane.Game.Farm;

/// <summary>Chases the thief and strikes him until he has nothing left. It fails if he gets away.</summary>
public sealed class FollowThief : HurryTask
{
    const float ArmsLength = 0.5f;

    protected override bool IsWanted => Target.IsAlive;

    protected override bool Work(float distance)
    {
        var isBeaten = Thief.LootOf(Target) == 0;
        if (distance <= ArmsLength || isBeaten) Target.Get<TreeOwner>().SendEvent(FarmBoard.TouchThief);
        return isBeaten;
    }
}
