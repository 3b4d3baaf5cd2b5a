namespace Orvane.Game.Common;

/// <summary>A window, with a day and a night picture for each skin.</summary>
public sealed class HoemWindowItem : HomeItem
{
    public required IReadOnlyList<Sprite> DaySkins { get; init; }
    public required IReadOnlyList<Sprite> NightSkins { get; init; }

    public override IReadOnlyList<Sprite> Previews => DaySkins;

    public override string? FindFault() =>
        DaySkins.Count > 0 && DaySkins.Count == NightSkins.Count ? null : "it needs a skin, and a night picture for each day picture";
}
