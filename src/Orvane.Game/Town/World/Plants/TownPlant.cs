/*
 * Sets up a wild thing from its kind, which decides its look, its collider and the ways to gather
 * it. Tool damage, walking over it and the hand action, where the kind allows them, all end in
 * Die. That drops the items, plays the effects and destroys the node, so whatever must outlast it
 * is handed to other nodes first.
 */
using Orvane.Game.Common;

namespace Orvane.Game.Town;

/// <summary>Something wild on a map, which is felled, broken or gathered for what it leaves.</summary>
public sealed class TownPlant : SaveObjectClass
{
    // A draw from 1 to 9 that is at least this gives a rare item.
    const int RareDraw = 6;

    const float FallSeconds = 0.72f;
    const float CrownHeight = 1.5f;

    static readonly Vector2 SmallSize = new(0.6f, 0.6f);

    // All within its own cell, which is sure to be open ground once it is gone.
    static readonly Vector2[] DropPoints = [new(-0.35f, -0.3f), new(0.35f, -0.3f), new(-0.3f, 0.2f), new(0.3f, 0.2f), new(0, -0.1f)];

    readonly Node look;
    readonly SpriteRenderer? picture;

    public TownPlant(Node node, WildKind kind)
    {
        Kind = kind;
        look = node.AddLook();
        if (kind.Look is { } scenery) picture = look.AddScenery(scenery);
        else look.AddAnimator(kind.Animation, phase: Dice.Range(0f, 1f));
        if (kind.Glints) Sparkles.AddTo(node);

        // A kind with a Solid size blocks walkers; the others get a trigger that tools still find.
        if (kind.Solid is { } size) node.AddSolid(size, new Vector2(0, -0.1f));
        else node.AddPresence(SmallSize);
        node.Add(new TownDamage(kind.Health) { Target = look, Stuff = kind.Stuff, TargetTool = kind.TargetTool }).OnDie.Listen(Die);
        if (kind.IsPickedInPassing) node.Add(new PickUpItem()).PickUp.Listen(Die);
        // Without a hand action there is no interaction point. With one, DroppedItems must not be
        // empty, since its first item supplies the icon.
        if (kind.HandAction is not { } action) return;
        InteractPoint.Build(node, SmallSize).Offer(new HandItemInfo(kind.DroppedItems[0].Item.Icon, action), Die);
    }

    public WildKind Kind { get; }

    public void Die()
    {
        // Several triggers lead here, so a plant already gone must not yield twice.
        if (!IsAlive) return;
        foreach (var entry in Kind.DroppedItems) Drop(entry.Item, entry.GetQuantity());
        // Draws of 6, 7, 8 and 9 pass, four values in nine. The draw is made even when the kind
        // has no rare items.
        if (Dice.Range(1, 10) >= RareDraw && Kind.RareDroppedItem.Count > 0) Drop(Dice.Pick(Kind.RareDroppedItem), 1);

        if (Kind.HonorTask is { } task) PlayerTaskData.FinishHonor(task);
        GameSoundAudioSource.instance.PlayOneShot(Kind.Stuff.BreakSound);
        Kind.Stuff.Shatter(Node.Position);
        if (Kind.Topples) Topple();
        else if (Kind.Solid is not null) ShatterAt(look);
        // Only a solid kind stood in anyone's way, so only its removal changes the paths.
        if (Kind.Solid is not null) RefreshPaths();
        Node.Destroy();
    }

    void Drop(InventoryItem item, int quantity) => DropItem.Drop(item, quantity, Node.Position, Node.Position + Dice.Pick(DropPoints), "harvesting");

    void ShatterAt(Node pose)
    {
        // Kinds shown by an animator have no picture, so nothing breaks up here.
        if (picture?.Sprite is not { } sprite) return;
        var pixels = 破碎像素Particle.Build(pose.Position);
        pixels.Node.Rotation = pose.Rotation;
        pixels.Fire(sprite, PlaneTransformY: 0);
    }

    /// <summary>Leaves a picture of itself behind, to fall away from the player.</summary>
    void Topple()
    {
        // With the player at x = 5 and the tree at 3, away is -1: the crown lands at 1.5 and the
        // copy turns by +90. At equal x it falls to the right.
        var away = TownGameManager.instance.Player.Position.X > Node.Position.X ? -1 : 1;
        var crown = Node.Position + new Vector2(away * CrownHeight, -0.25f);
        // The copy hangs under the scene's root because this plant's own node is destroyed before
        // the fall ends.
        var falling = look.CopyLook(Runtime.Scenes.Root);
        falling.Position = look.Position;
        falling.RotateTo(-90 * away, FallSeconds).Eased(Ease.InQuad).OnComplete(() =>
        {
            Stuff.Leaves.Shatter(crown);
            ShatterAt(falling);
            falling.Destroy();
        });
    }
}
