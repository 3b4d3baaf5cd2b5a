using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>
/// What every placed thing has: a box for the finger, a footprint that nothing else may be built on, and a root for its pictures.
/// Its node stands in the middle of the footprint, and all places here are measured from there.
/// </summary>
public sealed class FacilityBody
{
    const float BubbleInset = 0.5f;

    public FacilityBody(Node node, string resourcesPath, Vector2 size)
    {
        (Node, ResourcesPath) = (node, resourcesPath);
        Footprint = Rect.Around(Vector2.Zero, size);
        node.Tag = Tags.PlaceItem;
        TouchBox = node.Add(new BoxCollider(size) { Layer = Layers.PlaceItem, IsTrigger = true });
        RendererRoot = node.Child(nameof(RendererRoot));
        _ColliderRoot = new Node(node, nameof(_ColliderRoot)) { IsActive = false };
        new Node(_ColliderRoot, nameof(Footprint)) { Tag = Tags.BanArea }
            .Add(new BoxCollider(size) { Layer = Layers.Footprint, IsTrigger = true });
    }

    public Node Node { get; }
    public string ResourcesPath { get; }
    public Rect Footprint { get; }
    public BoxCollider TouchBox { get; }

    /// <summary>The placement frame shows a copy of what is below this, as soon as the template has been built.</summary>
    public Node RendererRoot { get; }

    /// <summary>Switched on when the facility is first put down.</summary>
    public Node _ColliderRoot { get; }

    /// <summary>Points at the top of the touch box. It is made when first wanted, which for a road is never.</summary>
    public InteractiveBubbleUI Bubble =>
        field ??= InteractiveBubbleUI.Build(Node, TouchBox.Offset + new Vector2(0, TouchBox.Size.Y / 2 - BubbleInset));

    public ShopItems ShopItem => field ??= EntryFor(ResourcesPath);

    /// <summary>A template for the shop entry that names this path, as large as that entry says.</summary>
    /// <param name="furnish">Adds the pictures and the obstacles, and returns the behaviour to put on the node.</param>
    public static Template Template(string path, Func<FacilityBody, PlaceItem> furnish) =>
        new(path, node => node.Add(furnish(new FacilityBody(node, path, EntryFor(path).HUDSize))));

    /// <summary>Ground within the footprint that people walk round.</summary>
    public void AddObstacle(Rect area) =>
        _ColliderRoot.Child("Obstacle").Add(new BoxCollider(area.Size, area.Centre) { Layer = Layers.Obstacle });

    /// <summary>Lets a finger find what stands above the footprint, such as a roof.</summary>
    public void RaiseTouchBox(float height)
    {
        TouchBox.Size = Footprint.Size + new Vector2(0, height);
        TouchBox.Offset = new Vector2(0, height / 2);
    }

    static ShopItems EntryFor(string path) =>
        Runtime.Current.Data.All<ShopItems>().FirstOrDefault(entry => entry.PlacePrefab.Path == path)
        ?? throw new ContentException($"content/catalogue: no shop entry has '{path}' as its placePrefab.");
}
