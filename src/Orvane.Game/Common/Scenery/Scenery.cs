namespace Orvane.Game.Common;

/// <summary>Puts trees, buildings and props in a world, each with whatever looks its art has for the seasons and the night.</summary>
public static class Scenery
{
    static IArtLibrary Art => Runtime.Current.Art;

    /// <summary>Builds a map's tile layers, and has them follow the season.</summary>
    public static Dictionary<string, TileLayer> BuildSeasonalLayers(this MapPlan map, Node parent)
    {
        var layers = map.BuildLayers(parent, "spring");
        foreach (var plan in map.Layers)
        {
            var layer = layers[plan.Name];
            layer.Node.Add(new SeasonEventTileMap(layer, SeasonArt.Each(plan.TileSetIn)));
        }

        return layers;
    }

    /// <summary>Adds a child that shows NAME, or NAME/spring and so on by season, or a lamp's NAME/off and NAME/on.</summary>
    /// <remarks>NAME/motion plays over it. By night NAME/lit shines, with the light that <see cref="NightLights"/> lists.</remarks>
    public static SpriteRenderer AddScenery(this Node parent, string name, Vector2 localPosition = default)
    {
        var looks = SeasonArt.Each(season => Find($"{name}/{season}") ?? Find($"{name}/off") ?? Art.Sprite(name));
        var renderer = parent.AddSprite(looks.Spring, localPosition);
        var node = renderer.Node;
        if (looks.Spring != looks.Winter) node.Add(new SeasonEventSpriteRenderer(renderer, looks));

        // Added after the picture and in the same place, so it is drawn just over it.
        if ((Find($"{name}/lit") ?? Find($"{name}/on")) is { } shining) node.Add(new LightSetSRR(node.AddSprite(shining)));
        if (parent.Runtime.Data.Sheet<NightLights>().Lights.TryGetValue(name, out var light)) light.AddTo(node);
        if (Art.TryGet<AnimatorController>($"{name}/motion", out var motion)) AddMotion(node, motion);
        return renderer;
    }

    /// <summary>An animal that stays where its map puts it.</summary>
    public static void AddAnimal(this Node parent, MapObject placed) =>
        parent.AddAnimator(AnimatorController.Get($"animal/{placed.Details[0]}"), placed.Position, phase: MathF.Abs(placed.Position.X));

    static void AddMotion(Node picture, AnimatorController motion)
    {
        picture.Add(new SortingGroup());
        picture.AddAnimator(motion).Node.Add(new SortingGroup { Order = 1 });
    }

    static Sprite? Find(string name) => Art.TryGet<Sprite>(name, out var sprite) ? sprite : null;
}
