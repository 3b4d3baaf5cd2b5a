using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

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
        var (looks, shining, motion) = LooksOf(name);
        var renderer = parent.AddSprite(looks.Spring, localPosition);
        var node = renderer.Node;
        if (looks.Spring != looks.Winter) node.Add(new SeasonEventSpriteRenderer(renderer, looks));

        // Added after the picture and in the same place, so it is drawn just over it.
        if (shining is not null) node.Add(new LightSetSRR(node.AddSprite(shining)));
        if (parent.Runtime.Data.Sheet<NightLights>().Lights.TryGetValue(name, out var light)) light.AddTo(node);
        if (motion is not null) AddMotion(node, motion);
        return renderer;
    }

    /// <summary>What the art has for the name, looked up once: a map's morning strews dozens of the same rocks and shells.</summary>
    static Looks LooksOf(string name) => Known.GetOrCreateValue(Art).GetOrAdd(name, static name => new(
        SeasonArt.Each(season => Find($"{name}/{season}") ?? Find($"{name}/off") ?? Art.Sprite(name)),
        Find($"{name}/lit") ?? Find($"{name}/on"),
        Art.TryGet<AnimatorController>($"{name}/motion", out var motion) ? motion : null));

    /// <summary>An animal that stays where its map puts it.</summary>
    public static void AddAnimal(this Node parent, MapObject placed) =>
        parent.AddAnimator(AnimatorController.Get($"animal/{placed.Details[0]}"), placed.Position, phase: MathF.Abs(placed.Position.X));

    static void AddMotion(Node picture, AnimatorController motion)
    {
        picture.Add(new SortingGroup());
        picture.AddAnimator(motion).Node.Add(new SortingGroup { Order = 1 });
    }

    static readonly ConditionalWeakTable<IArtLibrary, ConcurrentDictionary<string, Looks>> Known = new();

    static Sprite? Find(string name) => Art.TryGet<Sprite>(name, out var sprite) ? sprite : null;

    readonly record struct Looks(BySeason<Sprite> Seasons, Sprite? Shining, AnimatorController? Motion);
}
