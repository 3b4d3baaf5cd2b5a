namespace Orvane.Game.Town;

/// <summary>How a shop looks from the street, and who serves there. Its title is the shop's name.</summary>
public sealed class Storefront : DataObject
{
    /// <summary>The name of its scenery.</summary>
    public required string Building { get; init; }

    /// <summary>Cells from the middle of the front wall to the door or counter.</summary>
    public float Door { get; init; }

    public required AnimatorController Keeper { get; init; }
    public required string KeeperName { get; init; }
    public required string Greeting { get; init; }

    /// <summary>The colour of the stripes over the shop's screen.</summary>
    public required Color Awning { get; init; }

    public Sprite Portrait => Sprites.Get($"{Keeper.Name}/icon");
}
