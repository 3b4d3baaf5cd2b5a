namespace Orvane.Game.Town;

/// <summary>What the barber and the tailor offer. A garment is listed in one colour and can be had in all of them.</summary>
public sealed class LooksStock : DataSheet
{
    public required IReadOnlyList<AppearanceItem> HairItems { get; init; }
    public required IReadOnlyList<AppearanceItem> EyeItems { get; init; }
    public required IReadOnlyList<AppearanceItem> MouthItems { get; init; }
    public required IReadOnlyList<AppearanceItem> BodyItems { get; init; }
    public required IReadOnlyList<CostumeItem> ClothesItems { get; init; }
    public required IReadOnlyList<CostumeItem> PantsItems { get; init; }
    public required IReadOnlyList<CostumeItem> ShoeItems { get; init; }

    public IEnumerable<InventoryItem> ForSale =>
    [
        .. HairItems, .. EyeItems, .. MouthItems, .. BodyItems,
        .. ClothesItems.Concat(PantsItems).Concat(ShoeItems).SelectMany(garment => garment.AllCostumeItems.Append(garment)).Distinct(),
    ];
}
