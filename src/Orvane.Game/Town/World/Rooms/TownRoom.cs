using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The room of an indoor map. Furniture may be set down anywhere on its floor.</summary>
public sealed class TownRoom(RoomFittings fittings) : FittedRoom(fittings)
{
    // A lamp hangs from the ceiling, out of the picture.
    static readonly NightLights.Glow CeilingLamp = new(Vector2.Zero, Radius: 10, Intensity: 0.75f);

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
            Windowes = [.. map.Plan.All("window").Select(Window)],
        });

        TileLayer Layer(string name) => map.Layer(name) ?? throw floor.Line.Fault($"a room needs a layer named '{name}'.");

        SetSpriteDayNight Window(MapObject placed)
        {
            var pane = map.Scenery.AddSprite(null, placed.Position, SortingLayer.Floor);
            return pane.Node.Add(new SetSpriteDayNight(pane) { Item = fittings.Window });
        }
    }

    public string Save() => $"0/{FittingsText}";

    public void Load(string info) => LoadFittings(info.Split('/'));
}
