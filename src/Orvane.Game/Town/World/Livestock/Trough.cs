using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Once filled, it serves every animal that comes near until the day is over.</summary>
public abstract class Trough : SaveObjectClass
{
    const int Capacity = 3;
    const float ServingSeconds = 0.5f;

    static readonly Vector2 Footprint = new(0.9f, 0.6f);

    // Animals stroll at random, so a trough has to reach across a small pen for none of them to go without.
    static readonly Vector2 Size = new(5, 5);

    readonly List<Collider> near = [];
    readonly InventoryItem _Item;
    readonly Node look;
    readonly SpriteRenderer picture;
    readonly Sprite full, empty;
    float time;

    protected Trough(Node node, string itemID, Sprite full, Sprite empty)
    {
        _Item = Runtime.Data.Get<InventoryItem>(itemID);
        (this.full, this.empty) = (full, empty);
        look = node.AddLook();
        picture = look.AddSprite(empty);
        node.AddSolid(Footprint);
        InteractPoint.Build(node, Footprint).Offer(new HandItemInfo(_Item.Icon, "搬起"), PickUp);
    }

    /// <summary>X is what it holds, and Y what it can hold.</summary>
    public Int2 Level { get; private set; } = new(0, Capacity);

    /// <summary>What the ledger enters its contents under.</summary>
    public string Contents => Ledger.Held(_Item.ItemID);

    public override SaveObjectStruct GetSaveData() => Record($"{Level.X}");

    public override void LoadSaveData(string? info)
    {
        if (ReadCount(info) is { } amount) Hold(Math.Min(amount, Capacity), "loading");
    }

    public override void NewDay() => Hold(0, "a new day");

    /// <summary>Fills it to the brim.</summary>
    public void Have(string cause)
    {
        Hold(Capacity, cause);
        look.Bounce();
    }

    public void Refresh() => picture.Sprite = Level.X != 0 ? full : empty;

    public void PickUp()
    {
        DropItem.Drop(_Item, 1, Node.Position, Node.Position, "taking up");
        Hold(0, "taking up");
        Dismantle();
    }

    protected abstract void Serve(Animal animal);

    protected override void OnFrame()
    {
        if (Level.X < 1 || (time += Time.Delta) < ServingSeconds) return;
        time = 0;
        foreach (var collider in Runtime.Physics.OverlapBox(Node.Position, Size, Layers.Creature, near))
        {
            if (collider.Node.Find<Animal>() is { } animal) Serve(animal);
        }
    }

    void Hold(int amount, string cause)
    {
        Ledger.Enter(cause, Contents, amount - Level.X);
        Level = Level with { X = amount };
        Refresh();
    }
}
