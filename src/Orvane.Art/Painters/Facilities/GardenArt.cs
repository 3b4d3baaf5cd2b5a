/*
 * Registers the ground pictures of the orchard, pots, terraces and doorstep with the painter, and
 * icons for the first two. Register starts each group; the lambdas get a Site and paint on it in
 * place, so a later stroke covers an earlier one. Soil and wetness are pictures of their own with
 * the same size as the ground, so they line up when laid over it. Icons refer to the ground
 * pictures as facility/NAME and give offsets from the middle.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

/// <summary>The ground of the orchard, the pots, the food shop and the dormitory.</summary>
static class GardenArt
{
    const int OrchardWidth = 96, OrchardHeight = 48;

    /// <summary>
    /// Feet of the trees, in pixels from the top left corner of the orchard picture.
    /// </summary>
    static readonly Int2[] FrontTrees = [new(18, 29), new(48, 29), new(78, 29)];
    /// <summary>
    /// The back row comes first, so that front trees follow the ones they may overlap in the icon.
    /// </summary>
    static readonly Int2[] AllTrees = [new(33, 12), new(63, 12), .. FrontTrees];

    public static void Register(FacilityPainter painter)
    {
        AddOrchard(painter, 1, FrontTrees, "apple");
        AddOrchard(painter, 2, AllTrees, "orange");
        AddPots(painter);
        AddHouses(painter);
    }

    static void AddOrchard(FacilityPainter painter, int level, Int2[] trees, string fruit)
    {
        var name = $"orchard/{level}";
        // Lawn is the seed, so it is painted once, before the first ring. Each step ignores the
        // running value and paints on the same site.
        painter.AddSeasonal(name, OrchardWidth, OrchardHeight, site => trees.Aggregate(Lawn(site), (_, tree) => Ring(site, tree, level > 1)));
        painter.Add($"{name}/soil", OrchardWidth, OrchardHeight, site =>
            trees.Aggregate(site, (_, tree) => site.Soil(tree.X - 9, tree.Y - 6, 18, 11, 5)));
        // Starts a row below the soil and ends with it: for a tree at Y 29 soil fills rows 23 to
        // 33 and wetness 24 to 33, so the top edge of the soil stays clear.
        painter.Add($"{name}/wet", OrchardWidth, OrchardHeight, site =>
            trees.Aggregate(site, (_, tree) => site.Wet(tree.X - 9, tree.Y - 5, 18, 10, 5)));

        Int2[] boughs = [new(-9, -20), new(1, -17), new(9, -22), new(-3, -29)];
        // Feet become offsets from the middle: the tree at (18, 29) goes to (-30, 5) and its first
        // fruit to (-39, -15). Prepend puts each tree before its own fruit.
        var grove = from tree in trees
                    let foot = tree - new Int2(OrchardWidth / 2, OrchardHeight / 2)
                    from part in boughs.Select(bough => ($"fruit/{fruit}", foot.X + bough.X, foot.Y + bough.Y))
                        .Prepend(($"fruit_tree/{fruit}/2/summer", foot.X, foot.Y))
                    select part;
        painter.AddIcon(name, [($"facility/{name}", 0, 0), .. grove]);
    }

    /// <summary>A darker patch of whatever grass it stands on, with a path along the front.</summary>
    static Site Lawn(Site site) => site
        .Paint(1, 1, OrchardWidth - 2, OrchardHeight - 6, (x, y) =>
            Groundwork.Depth(x, y, OrchardWidth - 2, OrchardHeight - 6, 9) - Noise.At(x / 2, y / 2) * 1.5f < 0 ? default
            : site[site.IsWinter ? "snow" : "leaf", 1].Faded(x / 8 % 2 == 0 ? 0.3f : 0.2f))
        .Trodden(1, 35, OrchardWidth - 2, 13)
        .Posy(7, 9, "paper").Posy(89, 12, "gold").Posy(33, 31, "pink").Posy(63, 32, "paper");

    static Site Ring(Site site, Int2 tree, bool isEdged)
    {
        site.Oval(tree.X, tree.Y, 11, 6.5f, "soil", 1.4f).Oval(tree.X, tree.Y - 0.5f, 10, 5.5f, site.IsWinter ? "crag" : "soil", 2.8f);
        // Twelve stones stand 30 degrees apart: number 0 at (X + 11, Y - 1), number 3 at (X, Y +
        // 5). Without an edge the range is empty and only the ovals remain.
        return site.Each(Enumerable.Range(0, isEdged ? 12 : 0), stone =>
            site.Pebble(tree.X + 11 * MathF.Cos(stone * MathF.Tau / 12), tree.Y - 1 + 6 * MathF.Sin(stone * MathF.Tau / 12), 2));
    }

    static void AddPots(FacilityPainter painter)
    {
        Add(1, new Cladding("sand", Bricks), "wood", "flower/pot", "tulip", ["red", "yellow", "purple"], [-18, 0, 18]);
        Add(2, new Cladding("stone", Stones, 0.4f), "teal", "flower/pot_glazed", "rose", ["red", "pink", "white"], [-21, -7, 7, 21]);
        painter.Add("pots/wet", 64, 48, site => Puddle(Puddle(Puddle(site, 22, 24, 4), 41, 26, 3), 57, 23, 3));

        void Add(int level, Cladding paving, string shelves, string pot, string flower, string[] colours, int[] places)
        {
            // The shelves start at rows 8 and 34. The pots in the icon stand five rows lower,
            // since 24 - 11 is 13 and 24 + 15 is 39, so moving a shelf means moving its row of
            // pots.
            painter.AddSeasonal($"pots/{level}", 64, 48, site => site.Paved(1, 2, 62, 44, paving).Each([8, 34], top => site
                .Shade(4, top + 3, 58, 9).Each([5, 30, 56], leg => site.Rect(leg, top + 7, 3, 4, shelves, 0.5f))
                .Rect(2, top - 1, 60, 10, shelves, 0).Wall(3, top, 58, 6, new Cladding(shelves, Planks, 0.5f))
                .Rect(3, top + 6, 58, 2, shelves, 1.5f).Snow(3, top, 58)));
            // The colour index turns by two in the front row, as (15 + 11) % 3 is 2: red, yellow,
            // purple behind gives purple, red, yellow in front. Each pot comes before its flower.
            var pots = from y in (int[])[-11, 15]
                       from place in places.Index()
                       from part in ((string, int, int)[])
                           [(pot, place.Item, y), ($"flower/{flower}/{colours[(place.Index + y + 11) % 3]}/3", place.Item, y - 6)]
                       select part;
            painter.AddIcon($"pots/{level}", [($"facility/pots/{level}", 0, 0), .. pots]);
        }
    }

    static Site Puddle(Site site, int x, int y, int radius) =>
        site.Oval(x, y, radius, radius / 2f, "water", 3.2f).Rect(x - 2, y - 1, 2, 1, "water", 4);

    static void AddHouses(FacilityPainter painter)
    {
        // The paving goes on last and starts at row 36, covering the frayed front of the earth,
        // which reaches row 45.
        painter.AddSeasonal("terrace/1", 96, 80, site => site.Trodden(2, 12, 92, 34).Paved(3, 36, 90, 41, new Cladding("wood", Planks, 0.6f)));
        painter.AddSeasonal("terrace/2", 96, 80, site => site.Trodden(2, 12, 92, 34).Paved(1, 36, 94, 42, new Cladding("paper", Stones, -0.7f)));
        // The path overlaps the yard by ten rows. Trodden darkens an edge only over unpainted
        // ground, so the two patches join without a seam.
        painter.AddSeasonal("doorstep", 80, 64, site => site
            .Trodden(2, 16, 76, 38).Trodden(27, 44, 26, 20).Pebble(38, 53, 3.5f).Pebble(42, 59, 3)
            .Posy(14, 54, "pink").Posy(21, 56, "paper").Posy(60, 55, "gold").Posy(67, 54, "violet"));
    }
}
