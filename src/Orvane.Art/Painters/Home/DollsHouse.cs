namespace Orvane.Art;

/// <summary>What makes a house of the farmhouse's rooms when they are seen cut open.</summary>
static class DollsHouse
{
    const int RoofWidth = 372;
    const int DoorLeft = 96;
    const int StepHeight = 6;

    static readonly Cladding Shingles = new("water", Patterns.Scales, -0.5f);

    public static Blueprint[] All =>
    [
        new("roof", RoofWidth, 68, Roof) { RoundShadow = 0 },
        new("footing", 352, 16, Footing) { HasLights = false },
        new("stairs", 30, 62, Stairs) { HasLights = false, RoundShadow = 0 },
    ];

    static Site Roof(Site site)
    {
        const int Middle = RoofWidth / 2;
        site.Roof(0, 14, RoofWidth, 54, 22, Shingles).Chimney(300, 4, 28, "red");
        foreach (var centre in (int[])[Middle - 88, Middle, Middle + 88])
        {
            site.Gable(centre, 12, 21, 14, 14, 62, Shingles, new("paper", Patterns.Plaster)).Window(centre, 42, 12, 13, isArched: true);
        }
        return site.Put("ware/vane", Middle, 17);
    }

    static Site Footing(Site site) => site
        .Wall(0, 0, 352, 16, new("stone", Patterns.Bricks)).Shade(0, 0, 352, 3)
        .Paint(DoorLeft, 0, 32, 16, (_, y) => site["stone", Tread(y) + 0.5f]);

    /// <summary>Treads with a runner down their middle.</summary>
    static Site Stairs(Site site) => site.Paint(0, 0, 30, 62, (x, y) =>
    {
        if (x is < 2 or > 27) return site["wood", x is 0 or 28 ? 3 : 1];
        return x is >= 8 and < 22 ? site["red", Tread(y) - 0.75f] : site["wood", Tread(y)];
    });

    static float Tread(int y) => (y % StepHeight) switch { 0 => 3.5f, < 4 => 3, 4 => 1, _ => 1.5f };
}
