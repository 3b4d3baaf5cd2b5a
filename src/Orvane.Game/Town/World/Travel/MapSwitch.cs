using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>A map's exit: walking into it takes the player to another map.</summary>
public sealed class MapSwitch(Collider zone) : Behaviour
{
    /// <summary>Where the player arrives.</summary>
    public required Vector2 Target { get; init; }

    public required string TargetName { get; init; }

    /// <summary>For a line like "place exit 4,9 map.village 1 3": the map that it leads to, then its width and height.</summary>
    public static MapSwitch Build(TownMapManager map, MapObject placed)
    {
        var (size, id) = (placed.Size, placed.Details[0]);
        var target = TownGameManager.instance._TownMapManagers.FirstOrDefault(other => other.Data.guid == id);
        if (target?.Points("arrival", map.Data.guid).ToList() is not [var arrival])
        {
            throw placed.Line.Fault($"'{id}' has no arrival from here.");
        }
        var zone = map.Scenery.Child("Exit", placed.Position).Add(new BoxCollider(size) { IsTrigger = true });
        return zone.Node.Add(new MapSwitch(zone) { Target = arrival, TargetName = target.Data.title });
    }

    protected override void OnCreate() => zone.Entered.Listen(other =>
    {
        if (other.Node.Tag == Tags.Player) MapSwitchUI.MapSwitch($"正在前往 {TargetName}", Target);
    });
}
