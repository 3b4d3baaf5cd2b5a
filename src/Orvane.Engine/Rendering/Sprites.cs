namespace Orvane.Engine.Rendering;

/// <summary>Shorthands for the art of the running game.</summary>
public static class Sprites
{
    public static Sprite Get(string name) => Runtime.Current.Art.Sprite(name);

    /// <summary>NAME/0, NAME/1 and so on, as far as they go.</summary>
    public static List<Sprite> Frames(string name)
    {
        List<Sprite> frames = [];
        while (Runtime.Current.Art.TryGet<Sprite>($"{name}/{frames.Count}", out var frame)) frames.Add(frame);
        return frames;
    }

    /// <summary>Adds a child that shows a sprite.</summary>
    public static SpriteRenderer AddSprite(
        this Node parent, Sprite? sprite, Vector2 localPosition = default, SortingLayer layer = SortingLayer.Default, int order = 0) =>
        parent.Child(sprite?.Name ?? "Sprite", localPosition).Add(new SpriteRenderer(sprite) { Layer = layer, Order = order });

    /// <summary>Copies what a node and those below it look like now: their places and renderers, but none of their logic.</summary>
    public static Node CopyLook(this Node original, Node parent)
    {
        var copy = new Node(parent, original.Name)
        {
            LocalPosition = original.LocalPosition, Scale = original.Scale, Rotation = original.Rotation, IsActive = original.IsActive,
        };
        foreach (var sorted in original.Behaviours.OfType<Sorted>()) sorted.CopyTo(copy);
        foreach (var child in original.Children.Where(child => child.IsAlive)) child.CopyLook(copy);
        return copy;
    }
}
