namespace Orvane.Game.Common;

/// <summary>A piece of furniture.</summary>
public class HomeShopPlaceItem : HomeItem
{
    /// <summary>Its footprint in cells.</summary>
    public Int2 HUDSize { get; init; } = new(1, 1);

    public required IReadOnlyList<Sprite> Skins { get; init; }

    /// <summary>For a piece that can be turned: all its skins again, for each way that it can face.</summary>
    public IReadOnlyList<RotationSkinStruct> RotationSkins { get; init; } = [];

    /// <summary>What may stand on it, if anything may.</summary>
    public HomeItemData? OnItemData { get; init; }

    /// <summary>From its foot to where such a thing stands, in cells.</summary>
    public float TopHeight { get; init; }

    /// <summary>It lies on the floor, under the feet of its neighbours.</summary>
    public bool IsFlat { get; init; }

    /// <summary>What it gives by night.</summary>
    public NightLights.Glow? Light { get; init; }

    public bool IsRotation => RotationSkins.Count > 0;
    public override IReadOnlyList<Sprite> Previews => Skins;

    public Sprite PictureOf(int skin, int rotation) => (IsRotation ? RotationSkins[rotation].Skins : Skins)[skin];

    public int RotationAfter(int rotation) => (rotation + 1) % RotationSkins.Count;

    public override string? FindFault() => Skins.Count > 0 && RotationSkins.All(turn => turn.Skins.Count == Skins.Count)
        ? null
        : "it needs a skin, and every skin in each rotation";

    public sealed record RotationSkinStruct(IReadOnlyList<Sprite> Skins);
}
