using Orvane.Game.Common;
using static Orvane.Game.Farm.PlantTouchAnimation;

namespace Orvane.Game.Farm;

/// <summary>The trees, flowers and props of a farm's map.</summary>
public sealed class FarmScenery
{
    // What grows wild stands up to this far from the middle of its cell, so that no rows show.
    const float Stray = 0.3f;

    const string Arch = "structure/arch";

    static readonly Dictionary<string, Wobble> Wobbles = new()
    {
        ["tree"] = new(AnimationEnum.摇摆, Range: 6, Time: 0.7f),
        ["fruit_tree"] = new(AnimationEnum.摇摆, Range: 6, Time: 0.7f),
        ["reeds"] = new(AnimationEnum.摇摆, Range: 14, Time: 0.6f),
        ["bush"] = new(AnimationEnum.抖动, Range: 0.12f, Time: 0.5f),
        ["flowers"] = new(AnimationEnum.缩放, Range: 0.3f, Time: 0.45f),
        ["mushroom"] = new(AnimationEnum.缩放, Range: 0.35f, Time: 0.45f),
    };

    readonly Node root;
    readonly List<Node> wild = [];

    public FarmScenery(Node parent, MapPlan map)
    {
        root = parent.Child("Scenery");
        foreach (var placed in map.All("wild")) wild.Add(Add(placed, Wander(placed.Cell)));
        foreach (var placed in map.All("scenery")) Add(placed, Vector2.Zero);
        foreach (var placed in map.All("animal")) root.AddAnimal(placed);
        FillTheAir(root.Child("Air"), map.Bounds);
    }

    /// <summary>Takes away all that grows wild on these cells. Once the farm is on show, plants are seen to shrink away.</summary>
    public void Clear(Rect cells)
    {
        foreach (var node in wild.Where(node => cells.Contains(node.Position)))
        {
            if (WorldManager.Current.HasLoaded && node.Find<PlantTouchAnimation>() is { } plant)
            {
                plant.Show(IsShow: false, IsAnimation: true);
                node.After(GrowSeconds, node.Destroy);
            }
            else node.Destroy();
        }

        wild.RemoveAll(node => cells.Contains(node.Position));
    }

    static void FillTheAir(Node air, Rect sky)
    {
        air.Add(new SeasonEventGameObject(new BySeason<Node>(
            Falling(WeatherParticles.Drifting("petal", perSecond: 30)),
            Falling(WeatherParticles.Drifting("leaf", perSecond: 10)),
            Falling(WeatherParticles.Drifting("autumn_leaf", perSecond: 36)),
            Falling(WeatherParticles.Snow(perSecond: 150)))));

        Node Falling(Emitter emitter) => new Node(air, "Falling") { IsActive = false }.Add(emitter.Covering(sky)).Node;
    }

    static Vector2 Wander(Int2 cell)
    {
        var offset = new Vector2(Noise.At(cell.X, cell.Y, seed: 1), Noise.At(cell.X, cell.Y, seed: 2)) * 2 - Vector2.One;
        return Vector2.Round(offset * Stray * Sprite.PixelsPerUnit) / Sprite.PixelsPerUnit;
    }

    /// <summary>Where several pieces of art are named, the place decides which one stands there.</summary>
    Node Add(MapObject placed, Vector2 offset)
    {
        if (placed.Details.Count == 0) throw placed.Line.Fault("name the art that is to stand here.");
        var name = placed.Details[Noise.Hash(placed.Cell.X, placed.Cell.Y) % placed.Details.Count];
        var renderer = root.AddScenery(name, placed.Position + offset);
        if (Wobbles.TryGetValue(name.Split('/')[0], out var wobble)) renderer.Node.Add(new PlantTouchAnimation(renderer, wobble));
        if (name == Arch) renderer.Node.Add(new SeeThroughWhilePlacing(renderer));
        return renderer.Node;
    }
}
