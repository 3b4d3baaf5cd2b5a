namespace Orvane.Art;

/// <summary>The strokes that the ground of a facility is made of.</summary>
static class Groundwork
{
    /// <summary>How far inside a block with rounded corners a pixel lies; negative outside it.</summary>
    public static float Depth(int x, int y, int width, int height, float radius)
    {
        var beyond = Vector2.Abs(new Int2(x, y).Centre() - new Vector2(width, height) / 2) - new Vector2(width / 2f - radius, height / 2f - radius);
        return radius - Vector2.Max(beyond, Vector2.Zero).Length() - MathF.Min(MathF.Max(beyond.X, beyond.Y), 0);
    }

    /// <summary>Trodden earth that frays into the grass.</summary>
    public static Site Trodden(this Site site, int left, int top, int width, int height, float radius = 6) =>
        site.Paint(left, top, width, height, (x, y) =>
        {
            var depth = Depth(x, y, width, height, radius) - Noise.Smooth(x / 2.5f, y / 2.5f) * 2;
            var wear = Noise.Smooth(x / 7f, y / 3f) > 0.55f ? 0.35f : 0;
            var grit = Noise.At(x / 2, y, 5) switch { < 0.03f => -0.6f, > 0.97f => 0.8f, _ => 0 };
            var isEdge = depth < 1.2f && !site.Canvas.IsPainted(left + x, top + y);
            var tone = isEdge ? -0.7f : wear + grit;
            if (depth < 0) return default;
            if (!site.IsWinter) return site["sand", 1.6f + tone];
            // Snow banks up against the edge, where nobody treads.
            var bank = Noise.Smooth(x / 8f, y / 4f, 9) * 10 - 3;
            return isEdge && depth < bank ? site["snow", 2.6f]
                : Drift(site, x, y, width, height, depth, bank) ?? site["crag", 3.6f + tone - (IsUnderDrift(x, y, width, height, depth, bank) ? 0.9f : 0)];
        });

    /// <summary>Snow heaped against the edge of a block, or nothing where the block is clear. Depth and bank count in from the edge.</summary>
    /// <remarks>The rim of a heap along the far or left edge faces away from the light, and is shaded; one along the near or right edge catches it.</remarks>
    static Pixel? Drift(Site site, int x, int y, int width, int height, float depth, float bank)
    {
        if (depth >= bank) return null;
        var rim = bank - depth;
        var isLit = FacesLight(x, y, width, height);
        if (rim < 1) return site["snow", isLit ? 3 : 1.6f];
        if (rim < 2) return site["snow", isLit ? 4 : 2.7f];
        return site["snow", rim < 3 && !isLit || Noise.At(x / 3, y / 2, 6) < 0.12f ? 3.5f : 4];
    }

    /// <summary>Whether a place lies in the shadow that a heap along the far or left edge casts just inside its rim.</summary>
    static bool IsUnderDrift(int x, int y, int width, int height, float depth, float bank) =>
        depth >= bank && depth < bank + 1.2f && bank > 0.5f && !FacesLight(x, y, width, height);

    /// <summary>Whether the near or right edge of a block is closer to a place than the far or left one; rows count double, as the ground is seen aslant.</summary>
    static bool FacesLight(int x, int y, int width, int height) => Math.Min(x, 2 * y) > Math.Min(width - 1 - x, 2 * (height - 1 - y));

    /// <summary>Dug soil in ridges. In winter snow lies along them.</summary>
    /// <remarks>The ridges run at the same places in every picture of the same size, so that <see cref="Wet"/> can spare their snow.</remarks>
    public static Site Soil(this Site site, int left, int top, int width, int height, float radius) =>
        site.Paint(left, top, width, height, (x, y) =>
        {
            var depth = Depth(x, y, width, height, radius);
            var row = Ridge(left + x, top + y);
            if (depth < 0) return default;
            if (depth < 1 || y < 2) return site["soil", y > height / 2 ? 2.2f : 1.3f];
            if (site.IsWinter && IsSnowed(left + x, top + y))
            {
                // Lumps of snow along the ridge, heaped in places and shaded beneath.
                return site["snow", row switch { 1 => 4, 2 => 3.6f, _ => 2.5f }];
            }
            var crumb = Noise.At(x / 2, y + top, 3) switch { < 0.06f => 0.7f, > 0.94f => -0.6f, _ => 0 };
            return site["soil", crumb + row switch { 1 => 1.5f, 2 => 2.9f, 3 => 2.5f, _ => 2.1f }];
        });

    /// <summary>Which row of its ridge a pixel of dug soil lies in: 0 and 4 in the furrows, 2 on the crest.</summary>
    static int Ridge(int x, int y) => ((y + 2 + (Noise.Smooth(x / 6f, 0) > 0.6f ? 1 : 0)) % 5 + 5) % 5;

    /// <summary>Whether snow lies there on dug soil in winter: in lumps along the crests, heaped where it has drifted.</summary>
    static bool IsSnowed(int x, int y)
    {
        var row = Ridge(x, y);
        var drift = Noise.Smooth(x / 4f, y - row + 2);
        return drift > 0.35f && (row is 2 or 3 || row == 1 && drift > 0.6f);
    }

    /// <summary>Darkens the soil that it is laid over, with a glint here and there.</summary>
    /// <remarks>One that spares snow leaves clear where <see cref="Soil"/> heaps it, so the same picture will do in every season.</remarks>
    public static Site Wet(this Site site, int left, int top, int width, int height, float radius, bool sparesSnow = false) =>
        site.Paint(left, top, width, height, (x, y) =>
            Depth(x, y, width, height, radius) < Noise.At(x / 2, y / 2) || sparesSnow && IsSnowed(left + x, top + y) ? default
            : Noise.At(x / 2, y + top, 8) < 0.015f ? site["water", 3].Faded(0.55f)
            : site["ink", 0].Faded(0.38f));

    /// <summary>A low platform with its edge showing at the front.</summary>
    public static Site Paved(this Site site, int left, int top, int width, int height, Cladding paving) => site
        .Paint(left + 1, top + 2, width, height, (_, _) => Tones.Shadow)
        .Paint(left, top, width, height, (x, y) =>
            x == 0 || y == 0 || x == width - 1 || y == height - 1 ? site[paving.Ramp, 0.5f]
            : y >= height - 3 ? site.Tone(paving, x, y, -1.2f)
            : site.IsWinter ? Frosted(site, paving, x, y, width, height)
            : site.Tone(paving, x, y));

    /// <summary>Paving in winter: snow heaped round its edges, and the rest bare but cold.</summary>
    static Pixel Frosted(Site site, Cladding paving, int x, int y, int width, int height)
    {
        var depth = Depth(x, y, width, height, 6);
        var bank = Noise.Smooth(x / 9f, y / 4f, 4) * 10 - 2.5f;
        if (Drift(site, x, y, width, height, depth, bank) is { } snow) return snow;
        var tone = site.Tone(paving, x, y, IsUnderDrift(x, y, width, height, depth, bank) ? -1.4f : 0);
        return tone.Mix(site["snow", 2.5f], 0.15f);
    }

    public static Site Pebble(this Site site, float x, float y, float radius, string ramp = "stone") => site
        .Oval(x, y + 1, radius + 0.8f, radius * 0.7f + 0.8f, ramp, 0.4f)
        .Oval(x, y + 0.5f, radius, radius * 0.7f, ramp, 2)
        .Oval(x - 0.5f, y - 0.3f, radius - 0.7f, radius * 0.5f, site.IsWinter ? "snow" : ramp, 3.2f);

    /// <summary>A tuft with one bloom in it, or in winter without.</summary>
    public static Site Posy(this Site site, int x, int y, string ramp) => site.IsWinter
        ? site.Clump(x, y, 2, "snow", 1)
        : site.Clump(x, y, 2.4f, "leaf", 0.5f).Rect(x - 1, y - 1, 3, 1, ramp, 3.5f).Rect(x, y - 2, 1, 3, ramp, 3.5f).Rect(x, y - 1, 1, 1, "gold", 2);
}
