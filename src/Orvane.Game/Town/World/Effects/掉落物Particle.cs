using Orvane.Game.Common;
using Quillon.Inventory;

namespace Orvane.Game.Town;

/// <summary>An item's icon that hops out and lies for a while. Walked into, it goes to the slot inventory and flies after it.</summary>
public sealed class 掉落物Particle(Emitter ParticleSystem) : Behaviour
{
    const float SpareLife = 10;
    const int Offers = 4;
    const float OfferSeconds = 0.5f;
    const float Reach = 0.7f;
    const float FlightShare = 0.04f;
    const float Arrived = 0.5f;

    ItemData? _item;
    int _index;
    Routine? _Coroutine;
    Collider? _collider2D;

    /// <summary>The seconds that it lies there after its first two.</summary>
    public new required float Time { get; init; }

    public bool IsGet { get; private set; }

    public static 掉落物Particle Build(Vector2 position, float seconds)
    {
        var node = Runtime.Current.Scenes.Root.Child(nameof(掉落物Particle), position);
        var emitter = new Emitter { Gravity = 16, Floor = 0, FadeOut = 0, VelocityX = new Spread(-0.3f, 0.3f), VelocityY = 6 };
        return node.Add(new 掉落物Particle(node.Add(emitter)) { Time = seconds });
    }

    public void Fire(ItemData item, int count)
    {
        (_item, _index) = (item, count);
        ParticleSystem.Life = Time + SpareLife;
        ParticleSystem.Sprites = item.icon is { } icon ? [icon] : [];
        ParticleSystem.Burst(1);
        _Coroutine = Run(Lying());
    }

    /// <param name="PlaneTransformY">The height in the world at which it lands.</param>
    public void Fire(ItemData item, int count, float PlaneTransformY)
    {
        ParticleSystem.Floor = PlaneTransformY - Node.Position.Y;
        Fire(item, count);
    }

    /// <summary>Units that find no room stay on the ground.</summary>
    public void PickUpItem()
    {
        if (IsGet || _item is null || !InventoryManager.尝试添加物品(_item, _index, ItemData.Unworn, out _index)) return;
        (ParticleSystem.Gravity, ParticleSystem.Speed, ParticleSystem.Floor) = (0, 0, null);
        _Coroutine?.Stop();
        IsGet = true;
        GameSoundAudioSource.instance.PlayOneShot("PopOpen");
    }

    protected override void OnFrame()
    {
        if (!IsGet) return;
        ref var particle = ref ParticleSystem.Particles[0];
        var player = Character._Instantiate.玩家位置;
        particle.Position = Vector2.Lerp(particle.Position, player, FlightShare);
        if (Vector2.Distance(particle.Position, player) <= Arrived) Node.Destroy();
    }

    IEnumerable<Wait> Lying()
    {
        // A new collider is entered afresh by a player who stands in it already.
        for (var offer = 0; offer < Offers; offer++)
        {
            _collider2D?.Node.Destroy();
            _collider2D = Node.Child("Reach").Add(new CircleCollider(Reach) { IsTrigger = true });
            _collider2D.Entered.Listen(_ => PickUpItem());
            yield return Wait.Seconds(OfferSeconds);
        }

        yield return Wait.Seconds(Time);
        Node.Destroy();
    }
}
