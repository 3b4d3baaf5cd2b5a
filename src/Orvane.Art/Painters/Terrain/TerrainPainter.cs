/*
 * Registers the ground tile sets with the catalogue, once per season. Register makes a painter for
 * each season, and its three adding methods hand over lambdas, so the brushes, litter and tree
 * sprites are built when a lambda runs and not during registration. Most seasonal differences are
 * settled here, by choosing other ramps, tones and litter before a brush is made.
 */
namespace Orvane.Art;

/// <summary>The tile sets of the ground. Each comes in all four seasons, as in "grass/spring".</summary>
sealed class TerrainPainter(ArtCatalog art, SeasonLook season)
{
    readonly Palette palette = art.Palette;

    float Drift => season.IsWinter ? 1.5f : 0;

    public static void Register(ArtCatalog art)
    {
        foreach (var season in SeasonLook.All(art.Palette))
        {
            var painter = new TerrainPainter(art, season);
            painter.AddLand();
            painter.AddWaterAndRock();
            painter.AddBuiltThings();
        }
    }

    void AddLand()
    {
        Add("grass", () => Grass(season.IsWinter ? 3.1f : 2.2f, blades: 0.35f, litter: 0.36f));
        Add("meadow", Meadow);
        Add("wild", () => Grass(season.IsWinter ? 2.35f : 1.4f, blades: 0.7f, litter: 0.55f));
        Add("path", () => season.IsWinter ? Earth("crag", 3.6f, "pebble") : Earth("sand", season.IsAutumn ? 2.5f : 1.8f, "pebble"));
        Add("soil", () => Earth(season.IsWinter ? "crag" : "soil", 3.1f, "clod", chance: 0.75f));
        Add("sand", () => Earth("sand", season.IsWinter ? 3.5f : 2.8f, "beach"));
        Add("dug", () => new FurrowBrush(palette["soil"], 1.9f));
        Add("damp", () => new FurrowBrush(palette["soil"], 0.8f));
    }

    void AddWaterAndRock()
    {
        Add("water", () => new PondBrush(palette["water"], palette[season.IsWinter ? "stone" : "soil"], season.Grass));
        Add("sea", () => new SeaBrush(palette["sea"], palette["sand"]));
        Add("cliff", () => new RockFaceBrush(palette[season.IsWinter ? "stone" : "crag"], season.Grass));
        Add("cave_floor", () => new QuarryBrush(palette["crag"], palette[season.IsWinter ? "snow" : "stone"], season.Grass)
        {
            Litter = [.. Litter("pebble"), .. Litter("rubble"), .. Litter("rubble")],
            LitterChance = 0.4f,
        });
    }

    void AddBuiltThings()
    {
        // Unlike the ramps named inside the lambdas, these tints are read at once, during
        // registration, and then captured.
        Pixel[] coolTints = [palette["sand"][2], palette["sand"][3], palette["sand"][1], palette["stone"][3]];
        Pixel[] warmTints = [palette["paper"][3], palette["paper"][4], palette["paper"][3], palette["snow"][2], palette["red"][4]];
        Add("road", () => new PavingBrush(palette["stone"], coolTints, new Int2(10, 6), isWorn: false) { Drift = Drift });
        Add("cobbles", () => new PavingBrush(palette["crag"], warmTints, new Int2(8, 7), isWorn: true) { Drift = Drift });
        Add("planks", () => new TileSet(new PlankBrush(palette["wood"], isUpright: false), new PlankBrush(palette["wood"], isUpright: true)));
        Add("fence", () => new TileSet(new FenceBrush(art, "fence/rail", season.IsWinter)));
        Add("picket", () => new TileSet(new FenceBrush(art, "fence/picket", season.IsWinter)));
        // The order of the trees matters. WoodsBrush picks among three entries in a row from a
        // smoothly varying start, so neighbours in this list grow together: a start of 3 gives
        // oak, oak_big or oak, and a start of 8 wraps round to the pines.
        Add("woods", () => new TileSet(new WoodsBrush(
            Seasonal("tree/pine", "tree/pine_tall", "tree/pine", "tree/oak", "tree/oak_big", "tree/oak", "tree/elm", "tree/birch", "tree/elm"),
            Seasonal("bush/round", "bush/wide", "bush/round", "bush/flowering"))));
    }

    /// <summary>
    /// A lambda that yields a single brush binds to this overload, and one that yields a TileSet
    /// binds to the next. The brush is wrapped in another lambda so that it stays unbuilt until the
    /// set is wanted.
    /// </summary>
    void Add(string name, Func<FlatBrush> brush) => Add(name, () => new TileSet(brush()));

    void Add(string name, Func<TileSet> set) => art.Add($"{name}/{season.Name}", set);

    /// <summary>
    /// Winter drops the blades and halves the litter chance, so "wild" goes from 0.55 to 0.275.
    /// Listing tufts twice doubles their share of the array.
    /// </summary>
    GrassBrush Grass(float tone, float blades, float litter) => new(season.Grass, tone, season.IsWinter ? 0 : blades)
    {
        Litter = season.IsWinter ? Litter(season.Name) : [.. Litter("tuft"), .. Litter("tuft"), .. Litter(season.Name)],
        LitterChance = season.IsWinter ? litter / 2 : litter,
    };

    /// <summary>Grass that nobody mows, for land that waits to be built on. Nothing in it crosses a cell's edge, so it is covered whole.</summary>
    GrassBrush Meadow() => new(season.Grass, season.IsWinter ? 3.1f : 2.2f, blades: season.IsWinter ? 0 : 0.5f)
    {
        Litter = season.IsWinter
            ? [.. Litter("winter"), .. Litter("meadow/winter"), FlowerTuft()]
            : [.. Litter("tuft"), .. Litter(season.Name), .. Litter("meadow/green"), .. Litter("meadow/green"), FlowerTuft()],
        LitterChance = season.IsWinter ? 0.4f : 0.55f,
        Beds = season.IsWinter ? [] : Litter($"meadow/{season.Name}"),
    };

    EarthBrush Earth(string ramp, float tone, string litter, float chance = 0.22f) =>
        new(palette[ramp], tone, season.Grass) { Litter = Litter(litter), LitterChance = chance };

    /// <summary>
    /// Finds sprites by prefix, so "meadow/green" takes in names under "litter/meadow/green/", and
    /// a kind with no match gives an empty array. The sprites must be in the catalogue by the time
    /// a brush lambda calls this. Their grass tones are swapped for the season's.
    /// </summary>
    Canvas[] Litter(string kind) =>
    [
        .. art.SpriteNames.Where(name => name.StartsWith($"litter/{kind}/", StringComparison.Ordinal))
            .Select(name => art.Paint(name).Recoloured(palette["grass"], season.Grass)),
    ];

    Canvas FlowerTuft() => art.Paint($"flowers/pink/{season.Name}").Trimmed();

    /// <summary>
    /// Keeps order and repeats, which WoodsBrush uses as weights.
    /// </summary>
    Sprite[] Seasonal(params string[] names) => [.. names.Select(name => art.Sprite($"{name}/{season.Name}"))];
}
