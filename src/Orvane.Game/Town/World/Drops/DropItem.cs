using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>An item that jumps out of something, lies bobbing on the ground, and flies to the player who walks over it.</summary>
public sealed class DropItem : Behaviour
{
    public static readonly Template Prefab = new("Prefabs/DropItem", node => node.Add(new DropItem(node)));

    const float IconSide = 0.6f;
    const float Reach = 0.35f;
    const float Scatter = 0.1f;
    const float JumpHeight = 1;
    const float JumpSeconds = 0.25f;
    const float BobHeight = 0.2f;
    const float BobSeconds = 0.5f;
    const float FlightSpeed = 15;
    const float ArrivalDistance = 0.1f;

    readonly SortingGroup sorting;
    readonly SpriteRenderer IconSpriteRenderer, Shadow;
    readonly Collider Collider;

    DropItem(Node node)
    {
        sorting = node.Add(new SortingGroup());
        Shadow = node.AddSprite(Sprites.Get("drop/shadow"), order: -1);
        IconSpriteRenderer = node.AddSprite(null);
        Collider = node.Add(new CircleCollider(Reach) { Layer = Layers.Drop, IsTrigger = true, IsEnabled = false });
        Collider.Stayed.Listen(OfferTo);
    }

    public InventoryItem _item { get; private set; } = null!;
    public int Amount { get; private set; }

    /// <summary>Where it lies, or soon will.</summary>
    public Vector2 Landing { get; private set; }

    Node IconTransform => IconSpriteRenderer.Node;

    /// <param name="cause">What the ledger enters the units under; none when they were the player's already.</param>
    public static void Drop(InventoryItem item, int amount, Vector2 from, Vector2 to, string? cause)
    {
        if (cause is not null) Ledger.EnterUnits(cause, item.ItemID, Math.Max(amount, 0));
        CreateAt(from).LoadInfo(item, amount, to);
    }

    /// <summary>Puts an item straight on the ground, or lets it fall there again when it was saved in mid-air.</summary>
    public static void Lay(InventoryItem item, int amount, Vector2 place, string? cause, bool isFalling = false)
    {
        if (cause is not null) Ledger.EnterUnits(cause, item.ItemID, Math.Max(amount, 0));
        var drop = CreateAt(place);
        if (isFalling)
        {
            drop.Fall(item, amount, place);
            return;
        }
        drop.Carry(item, amount, place);
        drop.Land();
    }

    /// <summary>Hands one of an item to the player, or drops it if there is no room.</summary>
    public static void Give(InventoryItem? item, Vector2 from, Vector2 to, string cause)
    {
        if (item is null) return;
        Ledger.EnterUnits(cause, item.ItemID, 1);
        if (!InventoryManager._Instantiate.TryAddItems(item, 1)) Drop(item, 1, from, to, cause: null);
    }

    /// <param name="DropTransform">The place that it jumps to, give or take a little.</param>
    public void LoadInfo(InventoryItem item, int amount, Vector2 DropTransform)
    {
        if (amount <= 0)
        {
            Node.Destroy();
            return;
        }
        Fall(item, amount, DropTransform + Vector2.UnitX * Dice.Range(-Scatter, Scatter));
    }

    /// <summary>Until it lands it is out of reach: a player standing where it falls takes it then, and not before.</summary>
    public bool IsFalling { get; private set; }

    static DropItem CreateAt(Vector2 place) => Prefab.CreateAt(Runtime.Current.Scenes.Root, place).Get<DropItem>();

    void Carry(InventoryItem item, int amount, Vector2 landing)
    {
        (_item, Amount, Landing) = (item, amount, landing);
        var size = item.Icon.Size;
        IconSpriteRenderer.Sprite = item.Icon;
        IconSpriteRenderer.Offset = new Vector2(0, size.Y / 2);
        IconTransform.Scale = new Vector2(IconSide / MathF.Max(size.X, size.Y));
    }

    void Fall(InventoryItem item, int amount, Vector2 landing)
    {
        Carry(item, amount, landing);
        SetLying(false);
        IsFalling = true;
        Node.JumpTo(Landing, JumpHeight, JumpSeconds).OnComplete(Land);
    }

    void Land()
    {
        IsFalling = false;
        SetLying(true);
        IconTransform.MoveLocallyTo(Vector2.UnitY * BobHeight, BobSeconds).Eased(Ease.InOutSine).Looped(backAndForth: true);
    }

    void SetLying(bool isLying)
    {
        Collider.IsEnabled = Shadow.IsEnabled = isLying;
        sorting.Order = isLying ? 0 : 1;
    }

    void OfferTo(Collider other)
    {
        if (Amount <= 0 || other.Node.Tag != Tags.Player || !InventoryManager._Instantiate.TryAddItems(_item, Amount)) return;
        Amount = 0;
        SetLying(false);
        IconTransform.KillTweens();
        Run(FlyTo(other.Node));
    }

    IEnumerable<Wait> FlyTo(Node player)
    {
        while (Vector2.Distance(IconTransform.Position, player.Position) > ArrivalDistance)
        {
            IconTransform.Position = IconTransform.Position.Towards(player.Position, FlightSpeed * Time.Delta);
            yield return Wait.Frame;
        }
        GameSoundAudioSource.instance.PlayOneShot("PopClose");
        Node.Destroy();
    }
}
