namespace Orvane.Game.Common;

/// <summary>Shows only the season's own node. One node may serve several seasons.</summary>
public sealed class SeasonEventGameObject(BySeason<Node> nodes) : SeasonListener
{
    public override void OnDateChangeEventCalled(Seasons data)
    {
        var shown = Enum.IsDefined(data) ? nodes[data] : null;
        foreach (var season in Enum.GetValues<Seasons>()) nodes[season].IsActive = nodes[season] == shown;
    }
}
