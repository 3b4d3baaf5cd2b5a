using Orvane.Game.Town;

namespace Cobbleton.Stowhold;

/// <summary>Something to set down. Unless it names a template, it only stands there, as a <see cref="PlaceFarm"/>.</summary>
public abstract class PlacedItem : BaseItem
{
    /// <summary>Its footprint in cells.</summary>
    public Int2 HUDSize { get; init; } = new(1, 1);

    /// <summary>The name of the scenery that shows it once it is set down, where that is not its icon.</summary>
    public string? Look { get; init; }

    public Template PlainPrefab => field ??= PlaceFarm.TemplateOf(this);
}
