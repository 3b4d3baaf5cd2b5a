using Orvane.Game.Common;

namespace Orvane.Game.Farm;

/// <summary>The placement frame's footprint on the grid, with a see-through copy of what is being placed standing on it.</summary>
public sealed class PlaceMarker : Behaviour
{
    // Neighbours that only touch the footprint are not in its way.
    const float Leeway = 0.1f;
    const float PreviewAlpha = 0.7f;
    const int OrdersPerLayer = 20;

    readonly SpriteRenderer _SpriteRenderer = new() { Layer = SortingLayer.HUD, Order = int.MinValue };
    readonly Sprite IsPlaceSprite = Sprites.Get("footprint/free");
    readonly Sprite NoPlaceSprite = Sprites.Get("footprint/blocked");
    readonly List<Collider> overlapping = [];
    Rect range;

    public BoxCollider BoxCollider { get; } = new(Vector2.One) { IsTrigger = true };
    public Node? _PlaceItemGameObject { get; private set; }

    /// <summary>The middle of the footprint.</summary>
    public Vector2 Position => Node.Position;

    /// <summary>The middle of the cell that the pointer is on.</summary>
    public Vector2 Pointer => Position - CellOffset;

    public bool IsFree { get; private set; }

    /// <summary>Raised whenever the spot has been looked at.</summary>
    public Signal Tested { get; } = new();

    /// <summary>What lay under the footprint when it was last tested.</summary>
    public IReadOnlyList<Collider> Overlapping => overlapping;

    // An even side has its middle on a grid line.
    Vector2 CellOffset => new(OrvaneCore.IsOdd((int)BoxCollider.Size.X) ? 0 : 0.5f, OrvaneCore.IsOdd((int)BoxCollider.Size.Y) ? 0 : 0.5f);

    public void Show(Vector2 size, Rect pointerRange)
    {
        (_SpriteRenderer.Size, BoxCollider.Size, range) = (size, size, pointerRange);
        Node.IsActive = true;
    }

    public void Hide()
    {
        Node.IsActive = false;
        _PlaceItemGameObject?.Destroy();
        _PlaceItemGameObject = null;
    }

    public void ShowPreview(PlaceItem item)
    {
        _PlaceItemGameObject?.Destroy();
        _PlaceItemGameObject = item.RendererRoot.CopyLook(Node);
        _PlaceItemGameObject.IsActive = true;

        // What lay on the ground must stay below what stood on it, now that all of it is on one layer.
        foreach (var sorted in _PlaceItemGameObject.FindAll<Sorted>(includeHidden: true))
        {
            sorted.Order += (sorted.Layer - SortingLayer.Default) * OrdersPerLayer;
            sorted.Layer = SortingLayer.HUD;
            if (sorted is Renderer renderer) renderer.Tint = renderer.Tint.WithAlpha(renderer.Tint.A * PreviewAlpha);
        }
    }

    /// <summary>Shows what a template would make, after <paramref name="dress"/> has had its say.</summary>
    public void ShowPreview(Template template, Action<PlaceItem>? dress = null)
    {
        var model = template.Create(Node);
        dress?.Invoke(model.Get<PlaceItem>());
        ShowPreview(model.Get<PlaceItem>());
        model.DestroyNow();
    }

    /// <summary>Goes to the cell within range that is nearest the point.</summary>
    public void SnapTo(Vector2 point) => MoveTo(Int2.Floor(range.Clamp(point)).Centre() + CellOffset);

    public void MoveTo(Vector2 position)
    {
        Node.Position = position;
        Test();
    }

    /// <summary>Looks again at whether the spot is free, and shows it.</summary>
    public bool Test()
    {
        Runtime.Physics.OverlapBox(Position, BoxCollider.Size - new Vector2(Leeway), Layers.Footprint, overlapping);
        IsFree = !overlapping.Exists(static collider => collider.Node.Tag is Tags.LockArea or Tags.BanArea);
        _SpriteRenderer.Sprite = IsFree ? IsPlaceSprite : NoPlaceSprite;
        Tested.Raise();
        return IsFree;
    }

    protected override void OnCreate()
    {
        Node.Add(_SpriteRenderer);
        Node.Add(BoxCollider);
    }
}
