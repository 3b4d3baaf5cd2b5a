namespace Orvane.Art;

/// <summary>The ramps that change with the season.</summary>
/// <param name="Leaves">Most trees and bushes.</param>
/// <param name="PaleLeaves">Birches, and whatever should stand out among the rest.</param>
sealed record SeasonLook(string Name, Ramp Grass, Ramp Leaves, Ramp PaleLeaves, Ramp Blossom)
{
    public bool IsSpring => Name == "spring";
    public bool IsAutumn => Name == "autumn";
    public bool IsWinter => Name == "winter";

    public static SeasonLook[] All(Palette palette) =>
    [
        new("spring", palette["grass"], palette["leaf"], palette["lime"], palette["pink"]),
        new("summer", palette["lawn"], palette["leaf"], palette["grass"], palette["lime"]),
        new("autumn", palette["straw"], palette["amber"], palette["gold"], palette["red"]),
        new("winter", palette["snow"], palette["needle"], palette["snow"], palette["snow"]),
    ];
}
