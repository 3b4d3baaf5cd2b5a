/*
 * Adds the trees, bushes, undergrowth and rocks to the catalogue, once for each season. Register
 * makes one painter per season, and its methods pass Add a name and a function that paints the
 * picture; Add appends the season's name and finishes the picture with outline and shadow. The
 * shapes come from Broadleaf, Evergreens, Foliage and Rocks, while this class picks ramps and
 * decides where snow, flowers and withering belong.
 */
namespace Orvane.Art;

/// <summary>Trees, bushes and rocks, each named with its season last, as in "tree/oak/spring".</summary>
sealed class NaturePainter(ArtCatalog art, SeasonLook season)
{
    readonly Palette palette = art.Palette;
    readonly Ramp snow = art.Palette["snow"];

    public static void Register(ArtCatalog art)
    {
        foreach (var season in SeasonLook.All(art.Palette))
        {
            var painter = new NaturePainter(art, season);
            painter.AddTrees();
            painter.AddFruitTrees();
            painter.AddBushes();
            painter.AddUndergrowth();
            painter.AddRocks();
        }
    }

    void AddTrees()
    {
        Add("tree/oak", 30, () => Tree(Broadleaf.Oak, season.Leaves));
        Add("tree/oak_big", 40, () => Tree(Broadleaf.Oak.Scaled(1.3f, 1.25f), season.Leaves));
        // Built from the Round shape, not from a smaller Oak.
        Add("tree/oak_small", 20, () => Tree(Broadleaf.Round.Scaled(0.85f, 0.85f), season.Leaves));
        Add("tree/elm", 26, () => Tree(Broadleaf.Elm, season.IsAutumn ? palette["red"] : palette["lawn"]));
        Add("tree/blossom", 34, () => Tree(Broadleaf.Spreading, season.Blossom, palette["pink"]));
        Add("tree/birch", 20, Birch);
        Add("tree/pine_small", 18, () => Pine(3));
        Add("tree/pine", 26, () => Pine(5));
        Add("tree/pine_tall", 30, () => Pine(6));
        Add("tree/palm", 24, () => Evergreens.Palm(palette));
    }

    void AddFruitTrees()
    {
        // Autumn crowns differ in colour from the fruit that hangs in them.
        AddFruitTree("apple", Broadleaf.Round, season.IsAutumn ? "lime" : "leaf", "paper");
        AddFruitTree("peach", Broadleaf.Spreading.Scaled(0.74f, 0.82f), season.IsAutumn ? "gold" : season.IsSpring ? "pink" : "lime", "pink");
        AddFruitTree("orange", Broadleaf.Elm.Scaled(0.85f, 0.74f), "needle", "paper");
        AddFruitTree("cherry", Broadleaf.Oak.Scaled(0.8f, 0.8f), season.IsAutumn ? "gold" : "lawn", "pink");
    }

    /// <summary>
    /// Stage 0 is a recoloured sapling that skips Tree, so winter gives it neither bare twigs nor
    /// snow. Stage 1 is the tree at just under two thirds of its size and is given no flowers; only
    /// stage 2 can blossom.
    /// </summary>
    void AddFruitTree(string fruit, Broadleaf build, string leaves, string flowers)
    {
        Add($"fruit_tree/{fruit}/0", 8, () => art.Paint("sapling").Recoloured(palette["leaf"], palette[leaves]));
        Add($"fruit_tree/{fruit}/1", 14, () => Tree(build.Scaled(0.62f, 0.64f), palette[leaves]));
        Add($"fruit_tree/{fruit}/2", 24, () => Tree(build, palette[leaves], palette[flowers]));
    }

    void AddBushes()
    {
        // Bush paints lobes in the order listed, so later ones cover earlier ones. Those on the
        // right are darker, to agree with light from the upper left.
        Lobe[] round = [new(13, 10, 5, -0.4f), new(6, 10, 5, 0), new(9, 7, 5.5f, 0.6f)];
        Lobe[] wide = [new(20, 11, 5, -0.4f), new(6, 11, 5, 0), new(16, 7, 5.5f, 0.3f), new(10, 7, 5.5f, 0.7f), new(13, 11, 5, 0.1f)];
        Add("bush/round", 18, () => Bush(20, round, season.Leaves));
        // The pale ramp is snow itself in winter, and the snow cap would not stand out against it.
        Add("bush/wide", 24, () => Bush(27, wide, season.IsWinter ? season.Leaves : season.PaleLeaves));
        // Spangled runs after Bush has laid its snow, so in winter the red dots lie on top of the
        // cap.
        Add("bush/flowering", 18, () => season.IsAutumn || season.IsWinter
            ? Bush(20, round, palette["needle"]).Spangled(palette["red"][2], palette["red"][4], 0.7f)
            : Bush(20, round, season.Leaves).Spangled(palette[season.IsSpring ? "pink" : "violet"][4], palette["gold"][3], 1));
    }

    void AddUndergrowth()
    {
        const string Family = "undergrowth/";
        // The names are copied first because Add puts sprites into the same catalogue during the
        // loop. The new names drop the family, as "undergrowth/fern" would become "fern/spring",
        // so a later season doesn't pick them up again. The family's sprites must be in the
        // catalogue before Register runs.
        foreach (var name in art.SpriteNames.Where(name => name.StartsWith(Family, StringComparison.Ordinal)).ToList())
        {
            var isWithered = season.IsWinter && name.Contains("flowers");
            Add(name[Family.Length..], shadowWidth: null, () => Weathered(art.Paint(isWithered ? "withered/flowers" : name)));
        }
    }

    void AddRocks()
    {
        var stone = palette["stone"];
        Add("rock/small", 12, () => Capped(new Canvas(10, 8).Rock(0, 0, 10, 8, stone), 1));
        Add("rock/medium", 18, () => Capped(new Canvas(16, 13).Rock(0, 0, 14, 12, stone).Rock(10, 8, 6, 5, stone), 2));
        // Moss goes on after the big rock and before the two smaller ones, which therefore stay
        // bare.
        Add("rock/large", 32, () => Capped(
            new Canvas(30, 21).Rock(2, 0, 25, 20, stone).Mossy(season.Grass).Rock(19, 12, 11, 9, stone).Rock(0, 15, 9, 6, stone), 3));
        Add("rock/copper", 18, () => Ore(stone, "vein/copper"));
        Add("rock/iron", 18, () => Ore(palette["cave"], "vein/iron"));
    }

    /// <summary>
    /// The outline comes before the shadow, so the shadow gets no outline of its own.
    /// </summary>
    void Add(string name, int? shadowWidth, Func<Canvas> paint) =>
        art.AddSprite($"{name}/{season.Name}", () => paint().Outlined().Shadowed(shadowWidth));

    /// <summary>
    /// In winter both ramps go unused and the crown is snowy twigs; flowers show only in spring.
    /// Trunk and crown stay on separate canvases until Crowned has compared them.
    /// </summary>
    Canvas Tree(Broadleaf build, Ramp leaves, Ramp? flowers = null)
    {
        var crown = season.IsWinter ? build.SnowyTwigs(palette["wood"], 1, snow) : build.Leaves(leaves);
        if (season.IsSpring && flowers is not null) crown.Spangled(flowers[4], flowers[2], 0.55f);
        return Crowned(build.Trunk(palette["soil"], 2), crown);
    }

    Canvas Birch()
    {
        var trunk = Broadleaf.Birch.Trunk(palette["stone"], 4);
        // Dark marks fall on every third row, and halving x makes neighbouring columns share their
        // noise, so the marks are short dashes, not single dots.
        trunk.Paint((x, y) => trunk.IsPainted(x, y) && y % 3 == 0 && Noise.At(x / 2, y) < 0.45f ? palette["stone"][0] : default);
        return Crowned(trunk, season.IsWinter ? Broadleaf.Birch.SnowyTwigs(palette["stone"], 2, snow) : Broadleaf.Birch.Leaves(season.PaleLeaves));
    }

    Canvas Pine(int tiers) => Evergreens.Pine(palette, tiers, season.IsWinter ? snow : null);

    Canvas Bush(int width, Lobe[] lobes, Ramp leaves) =>
        Capped(lobes.Aggregate(new Canvas(width, 18).PivotAt(width / 2, 15), (canvas, lobe) => canvas.Leaves(lobe, leaves)), 4);

    /// <summary>
    /// The rock starts three rows down, which leaves room for the vein to stand out above it.
    /// Nothing here depends on the season, so no snow is laid.
    /// </summary>
    Canvas Ore(Ramp rock, string vein) => new Canvas(16, 15).Rock(0, 3, 16, 12, rock).Blit(art.Paint(vein), 0, 0);

    /// <summary>
    /// Recolouring comes before the snow, which is laid over the finished plant.
    /// </summary>
    Canvas Weathered(Canvas plant) =>
        season.IsWinter ? plant.Recoloured(palette["leaf"], palette["crag"]).Snowed(snow, 1)
        : season.IsAutumn ? plant.Recoloured(palette["leaf"], palette["straw"])
        : plant;

    Canvas Capped(Canvas canvas, int snowDepth) => season.IsWinter ? canvas.Snowed(snow, snowDepth) : canvas;

    /// <summary>The crown shades the wood just below it.</summary>
    static Canvas Crowned(Canvas trunk, Canvas crown) =>
        trunk.Paint((x, y) => trunk.IsPainted(x, y) && crown.IsPainted(x, y - 3) ? Tones.Shadow with { A = 120 } : default).Blit(crown, 0, 0);
}
