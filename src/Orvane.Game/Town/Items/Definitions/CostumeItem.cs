namespace Cobbleton.Stowhold;

/// <summary>A garment in one of its colours.</summary>
public sealed class CostumeItem : BaseItem
{
    /// <summary>The name that all its colours share.</summary>
    public required string CostumeName { get; init; }

    public Color CostumeColor { get; init; } = Color.White;
    public required AnimatorController AnimatorController { get; init; }

    /// <summary>The costume slots that it covers.</summary>
    public IReadOnlyList<int> HideCostumeSlots { get; init; } = [];

    /// <summary>Every colour of the garment, this one among them.</summary>
    public IReadOnlyList<CostumeItem> AllCostumeItems { get; init; } = [];

    public override Color GetSelectColor() => CostumeColor;
}
