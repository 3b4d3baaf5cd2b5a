namespace Orvane.Game.Town;

/// <summary>Marks something that is picked up in passing, by a <see cref="CheckPickUpItem"/> that finds its collider.</summary>
public sealed class PickUpItem : Behaviour
{
    public Signal PickUp { get; } = new();
}
