/*
 * Swaps between two child nodes, a solid one for shut and a passable one for open, of which one is
 * active at a time. From OnStart on it follows the map's fence layer: each change there runs
 * Align, which picks front or side pictures and sets or clears the gate's joint in the fence.
 * Whether it is open is not saved, so a loaded gate starts shut.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>The gate of a pen. It turns to lie along the fence that it stands in.</summary>
public sealed class FenceDoor : SaveObjectClass
{
    public static readonly Template Prefab = new("Prefabs/FenceDoor", node => node.Add(new FenceDoor(node)));

    static readonly Vector2 Size = new(0.9f, 0.9f);

    readonly InventoryItem _Item;
    readonly Node Door_1, Door_2;
    readonly SpriteRenderer shut, open;
    TileLayer? fence;

    FenceDoor(Node node)
    {
        _Item = Runtime.Data.Get<InventoryItem>("gate");
        (Door_1, Door_2) = (node.Child("Shut"), node.Child("Open"));
        (shut, open) = (Door_1.AddLook().AddSprite(null), Door_2.AddLook().AddSprite(null));
        Door_1.AddSolid(Size);
        Door_2.AddPresence(Size);
        // OpenOrClose only exchanges the two active flags, so they must start out different.
        Door_2.IsActive = false;
        InteractPoint.Build(node, Size).Offer("开/关", "icon/door", OpenOrClose).Offer(new HandItemInfo(_Item.Icon, "搬起"), PickUp);
    }

    public bool IsOpen => Door_2.IsActive;

    public void OpenOrClose()
    {
        (Door_1.IsActive, Door_2.IsActive) = (Door_2.IsActive, Door_1.IsActive);
        GameSoundAudioSource.instance.PlayOneShot("Gate");
        // The solid half has just come or gone, so the paths around it must be worked out again.
        RefreshPaths();
    }

    public void PickUp()
    {
        DropItem.Drop(_Item, 1, Node.Position, Node.Position, "taking up");
        Dismantle();
    }

    protected override void OnStart()
    {
        fence = Map.Layer(HandItem_Fence.TileMapName);
        fence?.Changed.Listen(_ => Align(), this);
        Align();
    }

    /// <summary>
    /// Without this the fence would keep a joint at a cell where no gate stands.
    /// </summary>
    protected override void OnDestroy() => JoinFence(false);

    void Align()
    {
        // Posts above and below but none beside give 2 > 0, so side on. A tie, such as a gate
        // standing alone, faces front.
        var isSideOn = PostsAlong(Vector2.UnitY) > PostsAlong(Vector2.UnitX);
        shut.Sprite = Sprites.Get(isSideOn ? "gate/side/shut" : "gate/shut");
        open.Sprite = Sprites.Get(isSideOn ? "gate/side/open" : "gate/open");

        // Seen side on, the gate's own picture reaches from post to post.
        JoinFence(!isSideOn);
    }

    void JoinFence(bool isJoined) => fence?.SetJoint(fence.CellAt(Node.Position), isJoined);

    int PostsAlong(Vector2 way) => PostsAt(Node.Position + way) + PostsAt(Node.Position - way);

    int PostsAt(Vector2 point) => fence?.Has(fence.CellAt(point)) == true ? 1 : 0;
}
