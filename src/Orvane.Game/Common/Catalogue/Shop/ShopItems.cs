namespace Orvane.Game.Common;

/// <summary>A building of the build shop.</summary>
public class ShopItems : DataObject
{
    /// <summary>Laid like a road: the placement frame shows a hint instead of a preview.</summary>
    public bool IsQuick { get; init; }

    /// <summary>A farmhouse, of which a farm may have only one.</summary>
    public bool IsHome { get; init; }

    public int UnlockGrade { get; init; } = 1;
    public required int Gold { get; init; }
    public required Template PlacePrefab { get; init; }

    /// <summary>The placement frame's size in cells.</summary>
    public required Vector2 HUDSize { get; init; }

    /// <summary>What an upgrade replaces it with; none at the top level.</summary>
    public ShopItems? UpGradeItem { get; init; }

    public ShopSkinData? SkinData { get; init; }
}
