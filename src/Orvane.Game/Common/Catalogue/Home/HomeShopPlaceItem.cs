namespace Orvane.Game.Common;

/// <summary>A piece of furniture.</summary>
public class HomeShopPlaceItem : HomeItem
{
    /// <summary>Its footprint in cells.</summary>
    public required Int2 HUDSize { get; init; }

    public required Template Prefab { get; init; }
    public required IReadOnlyList<Sprite> Skins { get; init; }

    /// <summary>For a piece that can be turned: all its skins again, for each way that it can face.</summary>
    public IReadOnlyList<RotationSkinStruct> RotationSkins { get; init; } = [];

    public bool IsRotation => RotationSkins.Count > 0;

    public override string? FindFault() => Skins.Count > 0 && RotationSkins.All(turn => turn.Skins.Count == Skins.Count)
        ? null
        : "it needs a skin, and every skin in each rotation";

    public sealed record RotationSkinStruct(IReadOnlyList<Sprite> Skins);
}
