using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The room of an indoor map. Furniture may be set down anywhere on its floor.</summary>
public sealed class TownRoom(RoomFittings fittings) : FittedRoom(fittings)
{
    // A lamp hangs from the ceiling, out of the picture.
    static readonly NightLights.Glow CeilingLamp = new(Vector2.Zero, Radius: 11, Intensity: 1);

    /// <summary>Fits out a map with the layers "floor", "wall" and "ceiling", a "room" with its size, and any "window"s.</summary>
    public static TownRoom Build(TownMapManager map, RoomFittings fittings)
    {
        var floor = map.Plan.All("room").Single();
        var node = map.Scenery.Child("Room", floor.Position);
        node.Tag = Tags.IndoorPlace;
        node.Add(new BoxCollider(floor.Size) { Layer = Layers.Room, IsTrigger = true });
        CeilingLamp.AddTo(node);
        return node.Add(new TownRoom(fittings)
        {
            RoomName = map.Data.title,
            地板Tilemap = Layer("floor"),
            墙体Tilemap = Layer("wall"),
            墙边Tilemap = Layer("ceiling"),
            Windowes = fittings.AddWindows(map.Scenery, map.Plan),
        });

        TileLayer Layer(string name) => map.Layer(name) ?? throw floor.Line.Fault($"a room needs a layer named '{name}'.");
    }

    public override string Save() => $"0/{FittingsText}";

    public override void Load(string info) => LoadFittings(info.Split('/'));
}
