/*
 * Paints the pond in two layers: a seasonal bank with stones and jetties, and four looping frames
 * of water to lay over it. Offshore is the shared measure of the shoreline, so bank, stones and
 * water follow the same wobbling outline. The water leaves the jetties clear, which ties its
 * frames to the jetty constants.
 */
using static Orvane.Art.Patterns;

namespace Orvane.Art;

/// <summary>A fish pond: its bank with two jetties, and apart from those its moving water, which is tinted when it goes stale.</summary>
static class PondArt
{
    const int Width = 96, Height = 80;
    /// <summary>
    /// The block that the water fills leaves 7 pixels free at the left, right and bottom. The bank
    /// reaches at most 5.5 pixels out, so it fits in that margin.
    /// </summary>
    const int WaterLeft = 7, WaterTop = 20, WaterWidth = 82, WaterHeight = 53;
    const int JettyTop = 11, JettyWidth = 16, JettyHeight = 16;
    const int Frames = 4;

    static readonly int[] JettyLefts = [21, 59];

    public static void Register(FacilityPainter painter)
    {
        painter.AddSeasonal("pond/1", Width, Height, site => Jetties(Stones(Bank(site), every: 4), "wood"));
        // Every place gets a stone here, 36 in all, against 9 for the first level.
        painter.AddSeasonal("pond/2", Width, Height, site => Jetties(Stones(Bank(site), every: 1), "red"));
        foreach (var frame in Enumerable.Range(0, Frames)) painter.Add($"pond/water/{frame}", Width, Height, site => Water(site, frame));
        AddIcon(1, "carp", "crucian");
        AddIcon(2, "koi", "goldfish");

        void AddIcon(int level, string fish, string other) => painter.AddIcon($"pond/{level}",
            ($"facility/pond/{level}", 0, 0), ("facility/pond/water/0", 0, 0), ("lily/0", 24, 18),
            ($"fish/{fish}/icon", -16, 4), ($"fish/{other}/icon", 14, 2), ($"fish/{fish}/icon", -2, 18));
    }

    /// <summary>How far out from the shore a pixel lies.</summary>
    static float Offshore(int x, int y) =>
        Groundwork.Depth(x - WaterLeft, y - WaterTop, WaterWidth, WaterHeight, 19) - Noise.Smooth(x / 9f, y / 9f) * 2;

    /// <summary>
    /// The arms run from outside inwards, and the first match wins, so their limits must rise:
    /// clear, grass or snow with a ragged rim, a dark lip, then soil. The soil also fills the bed,
    /// so it shows wherever the water picture is clear.
    /// </summary>
    static Site Bank(Site site) => site
        .Trodden(8, 3, 80, 22, radius: 9)
        .Paint(0, 0, Width, Height, (x, y) => Offshore(x, y) switch
        {
            var shore when shore < -3 - Noise.At(x / 2, y / 2) * 2.5f => default,
            < -1.2f => site.IsWinter ? site["snow", 2.4f] : site["leaf", Noise.At(x, y / 2) < 0.3f ? 3 : 2],
            < -0.2f => site[site.IsWinter ? "snow" : "leaf", 0.7f],
            _ => site["soil", Noise.At(x / 2, y / 2) < 0.3f ? 2.2f : 1.5f],
        });

    static Site Stones(Site site, int every)
    {
        const int Places = 36;
        var middle = new Vector2(WaterLeft + WaterWidth / 2, WaterTop + WaterHeight / 2);
        // Walks out from the middle pixel by pixel until Offshore falls below -2, just past the
        // shore. The factor 1.35 turns the ways towards the long sides, 30 degrees becoming about
        // 23, which evens out the gaps between stones. First throws if no step within Width gets
        // that far.
        var shore = from place in Enumerable.Range(0, Places)
                    where place % every == 0
                    let way = new Vector2(MathF.Cos(place * MathF.Tau / Places) * 1.35f, MathF.Sin(place * MathF.Tau / Places)).Unit()
                    let reach = Enumerable.Range(0, Width).First(far => Offshore((int)(middle.X + way.X * far), (int)(middle.Y + way.Y * far)) < -2)
                    select (Point: middle + way * reach, Radius: 2.6f + Noise.At(place, 0) * 1.2f);
        // Far stones are painted first, so that nearer ones overlap them.
        return shore.OrderBy(stone => stone.Point.Y).Aggregate(site, (_, stone) => site.Pebble(stone.Point.X, stone.Point.Y - 1, stone.Radius));
    }

    /// <summary>
    /// The dark block goes first and stays visible as a rim round the boards. The posts end at row
    /// 26, the last row that Water keeps clear for a jetty.
    /// </summary>
    static Site Jetties(Site site, string posts) => site.Each(JettyLefts, left => site
        .Rect(left, JettyTop, JettyWidth, JettyHeight, "wood", 0)
        .Wall(left + 1, JettyTop + 1, JettyWidth - 2, JettyHeight - 4, new Cladding("wood", Planks, 0.7f))
        .Rect(left + 1, JettyTop + JettyHeight - 3, JettyWidth - 2, 2, "wood", 1.4f)
        .Each([left, left + JettyWidth - 3], post => site.Beam(post, JettyTop + 9, 3, 7, posts, 1.8f).Snow(post, JettyTop + 8, 3)));

    static Site Water(Site site, int frame) => site.Paint(0, 0, Width, Height, (x, y) =>
    {
        // The far bank shows above the water.
        var depth = MathF.Min(Offshore(x, y), Offshore(x, y - 3)) - 0.8f;
        var isAtJetty = JettyLefts.Any(left => x >= left && x < left + JettyWidth);
        // This picture lies over the bank, so the jetty has to be left clear down to row 26. The
        // next three rows are the shadow at its front.
        if (depth < 0 || (isAtJetty && y < JettyTop + JettyHeight)) return default;
        if (isAtJetty && y < JettyTop + JettyHeight + 3) return site["water", 1.2f];
        // A bright line along the shore, 0.4 to 1.6 pixels deep. The wave turns a quarter per
        // frame, so frame 3 leads back to frame 0.
        if (depth < 1 + 0.6f * MathF.Sin(frame * MathF.Tau / Frames + x / 6f)) return site["water", 3.7f];
        var tone = depth < 4 ? 2.85f : depth < 9 + Noise.Smooth(x / 5f, y / 2f) * 3 ? 2.5f : 2.15f;
        return site["water", IsRipple(x, y, frame) ? tone + 1 : tone];
    });

    /// <summary>
    /// Each cell of 13 by 7 pixels holds at most one ripple, on a row fixed by its hash, and starts
    /// at its own age so that cells don't move in step. Age 0 shows nothing, age 1 one pixel, age 2
    /// four and age 3 three. The start moves right with age: with a shift of 3, age 2 covers
    /// columns 6 to 9 of the cell. The furthest is column 10, so no ripple is cut off.
    /// </summary>
    static bool IsRipple(int x, int y, int frame)
    {
        var (column, row) = (x / 13, y / 7);
        var age = (frame + Noise.Hash(column, row)) % Frames;
        var along = x % 13 - Noise.Hash(column, row, 1) % 5 - age;
        return y % 7 == Noise.Hash(column, row, 2) % 6 && Noise.At(column, row, 3) < 0.6f && along > 0 && along <= (age == 2 ? 4 : age);
    }
}
