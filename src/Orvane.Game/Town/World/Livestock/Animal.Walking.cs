namespace Orvane.Game.Town;

// How an animal gets about: it strolls and sleeps, or keeps to the heels of whoever it follows.
public sealed partial class Animal
{
    const float StrollSpeed = 1;
    const float StrollStopDistance = 0.1f;
    const float StrollRadius = 5;
    const float FollowSpeed = 4;
    const float FollowStopDistance = 1;
    const float LeftBehindDistance = 10;

    // A rest lasts a whole number of seconds, below the limit.
    const int ShortestRest = 1;
    const int RestLimit = 5;

    Follower? destinationFollower;
    float RestTime = 2;
    float NowRestTime;

    static bool IsBedtime => TownGameManager.instance.IsBedtime;

    public void Follow(Node target)
    {
        (destinationFollower ??= Node.Add(new Follower(Agent))).Target = target;
        SetManner(isFollowing: true);
    }

    public void TakeWalk()
    {
        destinationFollower?.Target = null;
        NowRestTime = 0;
        SetManner(isFollowing: false);
    }

    public Vector2 PickRandomPoint() => Node.Position + Dice.InBall(StrollRadius);

    protected override void OnFrame()
    {
        if (destinationFollower?.Target is not { } target) Wander();
        else if (Vector2.Distance(Node.Position, target.Position) > LeftBehindDistance) Agent.Teleport(target.Position);
    }

    void SetManner(bool isFollowing)
    {
        (Agent.MaxSpeed, Agent.StopDistance) = isFollowing ? (FollowSpeed, FollowStopDistance) : (StrollSpeed, StrollStopDistance);

        // A pet is always underfoot, and must never get in the way of the hoe.
        _InteractPoint.Node.IsActive = presence.IsEnabled = !isFollowing;
    }

    void Wander()
    {
        if (!Agent.ReachedEndOfPath || (NowRestTime += Time.Delta) <= RestTime) return;
        NowRestTime = 0;
        if (IsBedtime)
        {
            animator.Sleep();
            return;
        }
        RestTime = Dice.Range(ShortestRest, RestLimit);
        Agent.Destination = PickRandomPoint();
        Agent.SearchPath();

        // One that went on longing for a spot beyond the fence would bolt the moment the gate opened.
        if (Agent.IsUnreachable) Agent.Destination = Agent.EndOfPath;
    }
}
