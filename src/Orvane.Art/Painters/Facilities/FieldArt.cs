/*
 * Paints the crop field's looks and registers them, with winter versions and shop icons. The local
 * Add in Register lays trodden ground and then runs the look's painter, which fills the aisle if
 * it has a paving, and then both beds. Mound heaps bare soil, while Raised builds an edged box
 * with corner posts. The wet soil is a separate sprite laid over a field, so it depends on the
 * same bed measurements as the painters.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

/// <summary>A crop field is two long beds with an aisle between them. Its levels and looks differ in the beds' edging and the aisle.</summary>
static class FieldArt
{
    const int Width = 80, Height = 48;
    const int BedLeft = 2, BedWidth = 76, BedHeight = 21;
    /// <summary>
    /// The aisle's rows 21 to 26 overlap each bed by one row, so paving must be painted before the
    /// beds, as the nested calls in Register do.
    /// </summary>
    const int AisleTop = 21, AisleHeight = 6;

    /// <summary>
    /// The beds fill rows 1 to 21 and 26 to 46.
    /// </summary>
    static readonly int[] BedTops = [1, 26];

    public static void Register(FacilityPainter painter)
    {
        Add("earth", "radish", 4, site => Ploughed(site).Each(BedTops, top => Mound(site, top)));
        Add("timber", "carrot", 5, site => Raised(site, new Cladding("wood", Planks, 0.9f), "wood"));
        Add("stone", "pumpkin", 5, site => Raised(Aisle(site, new Cladding("paper", Stones, -1)), new Cladding("stone", Stones), "stone"));
        Add("brick", "cabbage", 5, site => Raised(Aisle(site, new Cladding("sand", Bricks)), new Cladding("red", Bricks, -0.3f), "paper"));
        Add("picket", "strawberry", 4, Cottage);
        // The rectangle matches the soil inside a raised bed and must move with it. One sprite
        // serves the different looks, and it has no winter version.
        painter.Add("field/wet", Width, Height, site => site.Each(BedTops, top => site.Wet(BedLeft + 3, top + 3, BedWidth - 6, BedHeight - 8, 2, sparesSnow: true)));

        // Needs perRow to be at least 2, because the spacing divides by perRow - 1. Four plants
        // stand at -25, -9, 8 and 25, and the back row is listed first so that the front one
        // overlaps it.
        void Add(string look, string crop, int perRow, Func<Site, Site> paint)
        {
            painter.AddSeasonal($"field/{look}", Width, Height, site => paint(site.Trodden(0, 0, Width, Height)));
            var plants = from y in (int[])[-9, 16]
                         from place in Enumerable.Range(0, perRow)
                         select ($"crop/{crop}/4", -25 + 50 * place / (perRow - 1), y);
            painter.AddIcon($"field/{look}", [($"facility/field/{look}", 0, 0), ("facility/field/wet", 0, 0), .. plants]);
        }
    }

    /// <summary>
    /// Noise taken in blocks of two pixels is subtracted from the depth, which frays the border.
    /// What falls below zero stays unpainted.
    /// </summary>
    static Site Ploughed(Site site) => site.Paint(0, 0, Width, Height, (x, y) =>
        Groundwork.Depth(x, y, Width, Height, 5) - Noise.At(x / 2, y / 2) is >= 0 and var depth
            ? site["soil", depth < 1 ? 1.8f : Noise.At(x / 2, y, 4) < 0.1f ? 3.8f : 3]
            : default);

    /// <summary>
    /// Frayed like the ploughed ground. The last four rows are darker and read as the mound's
    /// front.
    /// </summary>
    static Site Mound(Site site, int top) => site
        .Paint(BedLeft, top + 1, BedWidth, BedHeight - 1, (x, y) =>
            Groundwork.Depth(x, y, BedWidth, BedHeight - 1, 5) - Noise.At(x / 2, y / 2) is >= 0 and var depth
                ? site["soil", y < BedHeight - 5 ? (depth < 1 ? 1.6f : 3.4f) : depth < 1 ? 0.8f : 1.9f]
                : default)
        .Soil(BedLeft + 2, top + 2, BedWidth - 4, BedHeight - 5, 4);

    /// <summary>
    /// The shade is shifted right and down, so a strip of it shows beyond the box. Inside a dark
    /// outline, the last three rows are the front face and the rest is the rim, snowy in winter,
    /// whose middle the soil then covers. Posts overhang the box by one pixel, and the lower ones
    /// are taller, 8 rows against 5.
    /// </summary>
    static Site Raised(Site site, Cladding edging, string corners) => site.Each(BedTops, top => site
        .Shade(BedLeft + 1, top + 2, BedWidth + 1, BedHeight)
        .Rect(BedLeft, top, BedWidth, BedHeight, edging.Ramp, 0)
        .Paint(BedLeft + 1, top + 1, BedWidth - 2, BedHeight - 2, (x, y) => y < BedHeight - 5
            ? site.IsWinter ? site["snow", 3.5f] : site.Tone(edging, x + 1, 0, 0.3f)
            : site.Tone(edging, x + 4, y - (BedHeight - 5), -0.9f))
        .Soil(BedLeft + 3, top + 3, BedWidth - 6, BedHeight - 8, 0)
        .Each([BedLeft - 1, BedLeft + BedWidth - 4], left => site.Each([top - 1, top + BedHeight - 7], cornerTop =>
            Post(site, left, cornerTop, cornerTop < top ? 5 : 8, corners))));

    /// <summary>
    /// The first block leaves a dark outline one pixel wide round the beam.
    /// </summary>
    static Site Post(Site site, int left, int top, int height, string ramp) => site
        .Rect(left, top, 5, height, ramp, 0).Beam(left + 1, top + 1, 3, height - 2, ramp, 2.5f).Snow(left + 1, top, 3);

    static Site Aisle(Site site, Cladding paving) => site.Paint(1, AisleTop, Width - 2, AisleHeight, (x, y) => site.Tone(paving, x, y));

    /// <summary>
    /// The fences run along the outer edges, in rows 0 to 5 and 42 to 47, which leaves both beds
    /// open to the stepping stones in the aisle.
    /// </summary>
    static Site Cottage(Site site) => site
        .Paint(0, 0, Width, Height, (x, y) => Groundwork.Depth(x, y, Width, Height, 4) < Noise.At(x / 2, y / 2) ? default
            : site[site.IsWinter ? "snow" : "leaf", Noise.At(x, y / 2) < 0.15f ? 2.9f : 2.2f])
        .Each(BedTops, top => Pickets(Mound(site, top), top < AisleTop ? 0 : Height - 6)
            .Posy(3, top + 5, "pink").Posy(2, top + 12, "paper").Posy(Width - 4, top + 6, "violet").Posy(Width - 3, top + 13, "pink"))
        .Each(Enumerable.Range(0, 7), step => site.Pebble(7 + step * 11, AisleTop + 2, 2.6f));

    /// <summary>
    /// The rail goes first so that the pickets stand before it. Eleven pickets, seven pixels apart,
    /// end at column 76, within the bed's last column, 77.
    /// </summary>
    static Site Pickets(Site site, int top) => site
        .Rect(BedLeft, top + 2, BedWidth, 3, "crag", 1).Rect(BedLeft, top + 3, BedWidth, 1, "paper", 3)
        .Each(Enumerable.Range(0, 11), picket => site
            .Rect(BedLeft + 1 + picket * 7, top + 1, 4, 5, "crag", 1).Rect(BedLeft + 2 + picket * 7, top, 2, 1, "crag", 1)
            .Rect(BedLeft + 2 + picket * 7, top + 1, 2, 4, "paper", 4).Rect(BedLeft + 3 + picket * 7, top + 2, 1, 3, "paper", 2));
}
