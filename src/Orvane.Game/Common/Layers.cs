namespace Orvane.Game.Common;

/// <summary>The physics layers of both worlds. Join them with <c>|</c> to make a mask.</summary>
public static class Layers
{
    /// <summary>Walls, water, trunks and buildings: what stops the player and what paths lead round.</summary>
    public const PhysicsLayer Obstacle = (PhysicsLayer)(1 << 1);

    /// <summary>Ground that is taken, locked or set aside, as the placement frame sees it.</summary>
    public const PhysicsLayer Footprint = (PhysicsLayer)(1 << 2);

    /// <summary>Facilities and furniture, as a finger picks them.</summary>
    public const PhysicsLayer PlaceItem = (PhysicsLayer)(1 << 3);

    /// <summary>Tile layers that tools work on and footsteps sound on.</summary>
    public const PhysicsLayer Ground = (PhysicsLayer)(1 << 4);

    public const PhysicsLayer Room = (PhysicsLayer)(1 << 5);
    public const PhysicsLayer Player = (PhysicsLayer)(1 << 6);

    /// <summary>Visitors, residents and animals.</summary>
    public const PhysicsLayer Creature = (PhysicsLayer)(1 << 7);

    /// <summary>Crops, doors and whatever else a tool can be used on.</summary>
    public const PhysicsLayer Interactive = (PhysicsLayer)(1 << 8);

    public const PhysicsLayer Drop = (PhysicsLayer)(1 << 9);

    /// <summary>Where the empty hand is offered something to do.</summary>
    public const PhysicsLayer InteractPoint = (PhysicsLayer)(1 << 10);

    public const PhysicsLayer FishingSpot = (PhysicsLayer)(1 << 11);
}
