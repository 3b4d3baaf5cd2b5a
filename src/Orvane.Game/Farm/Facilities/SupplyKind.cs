namespace Orvane.Game.Farm;

/// <param name="Picture">Rich text that goes before the price in a prompt.</param>
/// <param name="Icon">Rises from the facility when the staff bring it.</param>
/// <param name="BoughtIcon">Rises when the player buys it.</param>
public sealed record SupplyKind(string Picture, string Sound, string Icon, string? BoughtIcon)
{
    public static SupplyKind Water { get; } = new("<size=1.3><sprite name=\"Water\"></size>  ", "Water", "Water", "Water");
    public static SupplyKind OrchardWater { get; } = Water with { BoughtIcon = null };
    public static SupplyKind Forage { get; } = new("<size=1.2><sprite name=\"Forage\"></size>    ", "Grass", "Forage", "Forage");
    public static SupplyKind FishFood { get; } = Forage with { BoughtIcon = "FishFood" };
}
