namespace Orvane.Engine.Navigation;

/// <summary>Keeps an agent heading for another node.</summary>
public sealed class Follower(NavigationAgent agent) : Behaviour
{
    // The target has to stray this far before a new path is worth finding.
    const float Slack = 0.25f;

    /// <summary>With none, the agent is left to itself.</summary>
    public Node? Target { get; set; }

    protected internal override void OnFrame()
    {
        if (Target is { IsAlive: true } && Vector2.Distance(Target.Position, agent.Destination) > Slack) agent.Destination = Target.Position;
    }
}
