/*
 * Ties a visible item in the world to a saved record, which holds its amount, wear, position and
 * rotation. New items come from PrefabOf, which adds a record, and loaded ones from Restore, which
 * reuses theirs. The collider then offers a resting item to the player through OfferTo, and
 * destroying the node removes the record.
 */
using Orvane.Game.Common;

namespace Quillon.Inventory;

/// <summary>An item that lies in the world, where the runtime save knows of it, until the player walks over it.</summary>
public sealed class InventoryItemWorldObject : Behaviour
{
    const float Reach = 0.4f;
    const float IconScale = 0.7f;
    const float SettleSeconds = 3;

    // A player who stands on it with no room is not told so in every frame.
    const float RetrySeconds = 3;

    /// <summary>
    /// Kept from construction, so OnDestroy removes the record from the library that was current
    /// then, whichever is current later.
    /// </summary>
    readonly RuntimeLibrary data = RuntimeLibrary.Current;
    readonly WorldItemObjectData _runtimeData;
    readonly Node picture;
    readonly LootBody body;
    bool isWaiting;

    InventoryItemWorldObject(Node node, ItemData item, WorldItemObjectData record)
    {
        (itemData, _runtimeData) = (item, record);
        node.Add(new SortingGroup());
        node.AddSprite(Sprites.Get("drop/shadow"), order: -1);
        var icon = node.AddSprite(item.icon);
        icon.Offset = new Vector2(0, (item.icon?.Size.Y ?? 0) / 2);
        picture = icon.Node;
        (picture.Scale, picture.Rotation) = (new Vector2(IconScale), record.rotation);
        body = node.Add(new LootBody(picture));
        node.Add(new CircleCollider(Reach) { IsTrigger = true }).Stayed.Listen(OfferTo);
    }

    public ItemData itemData { get; }
    public int Amount => _runtimeData.amount;

    public static Template PrefabOf(ItemData item, int amount = 1, int fragile = ItemData.Unworn) => new($"Loot/{item.guid}", node =>
    {
        // This runs for each node created, so nodes made from one template have separate records.
        // The position is stored just once, which suffices for a toss, as LootBody moves the
        // picture and not the node.
        var record = RuntimeLibrary.Current.AddExtra(WorldItemObjectData.Pattern);
        (record.item, record.amount, record.fragile, record.position) = (item, amount, fragile, node.Position);
        node.Add(new InventoryItemWorldObject(node, item, record));
    });

    /// <summary>Lays out the items whose records have just been loaded.</summary>
    public static void Restore(Node parent)
    {
        foreach (var record in RuntimeLibrary.Current.ExtrasOf(WorldItemObjectData.Pattern))
        {
            // A record whose item is not found, or whose amount is not above zero, is discarded
            // instead of laid out.
            if (record is { item: { } item, amount: > 0 })
            {
                var node = parent.Child(record.itemTitle, parent.ToLocal(record.position));
                node.Add(new InventoryItemWorldObject(node, item, record));
            }
            else RuntimeLibrary.Current.RemoveExtra(record);
        }
    }

    protected override void OnCreate() => data.BeforeLoading.Listen(Node.Destroy, this);

    /// <summary>
    /// The picture's turn is copied to the record once, after the delay; a restored item starts
    /// with it.
    /// </summary>
    protected override void OnStart() => After(SettleSeconds, () => _runtimeData.rotation = picture.Rotation);

    protected override void OnDestroy() => data.RemoveExtra(_runtimeData);

    void OfferTo(Collider other)
    {
        if (isWaiting || !body.IsResting || other.Node.Tag != Tags.Player) return;
        isWaiting = true;
        After(RetrySeconds, () => isWaiting = false);
        // The inventory may take only a part: of 5 units with 2 taken, 3 stay in the record and
        // are offered again after RetrySeconds. At 0 the node goes, and its record with it.
        var taken = _runtimeData.pickedUpInto.Receive(itemData, Amount, _runtimeData.fragile);
        _runtimeData.amount -= taken;
        if (taken > 0) Storehouse.AnnounceGain(itemData, taken);
        if (Amount == 0) Node.Destroy();
    }
}
