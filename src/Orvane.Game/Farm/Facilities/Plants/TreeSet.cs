/*
 * Hangs fruit on a tree: the template makes one sprite renderer at each point in Boughs, and
 * SetRenderers gives them all the same picture.
 */
namespace Orvane.Game.Farm;

/// <summary>The fruit on one grown tree.</summary>
public sealed class TreeSet(IReadOnlyList<SpriteRenderer> renderers) : Behaviour
{
    static readonly Vector2[] Boughs = [new(-0.6f, 1.25f), new(0.05f, 1.1f), new(0.6f, 1.35f), new(-0.25f, 1.8f), new(0.35f, 1.9f)];

    public static Template Prefab { get; } = new("Facilities/FruitTree", node =>
    {
        node.Add(new SortingGroup());
        // Each sprite starts as null, so no fruit shows until SetRenderers is called.
        node.Add(new TreeSet([.. Boughs.Select(bough => node.AddSprite(null, bough))]));
    });

    public IReadOnlyList<SpriteRenderer> Renderers => renderers;

    public void SetRenderers(Sprite? sprite, bool anim)
    {
        foreach (var renderer in renderers) renderer.Show(sprite, anim);
    }
}
