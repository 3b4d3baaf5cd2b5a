namespace Orvane.Art;

/// <summary>What lies under and stands round the farm's facilities, and the pictures of them that the build shop shows.</summary>
sealed class FacilityPainter(ArtCatalog art)
{
    public ArtCatalog Art => art;

    public static void Register(ArtCatalog art)
    {
        var painter = new FacilityPainter(art);
        FieldArt.Register(painter);
        GardenArt.Register(painter);
        PondArt.Register(painter);
        YardArt.Register(painter);
    }

    /// <summary>Adds facility/NAME and its winter look. Unless told otherwise the pivot is in the middle, like that of a footprint.</summary>
    public void AddSeasonal(string name, int width, int height, Func<Site, Site> paint, Func<Canvas, Canvas>? finish = null)
    {
        finish ??= canvas => canvas.Centred();
        art.AddSprite($"facility/{name}", () => finish(paint(new Site(art, width, height)).Canvas));
        art.AddSprite($"facility/{name}/winter", () => finish(paint(new Site(art, width, height) { IsWinter = true }).Canvas));
    }

    public void Add(string name, int width, int height, Func<Site, Site> paint) =>
        art.AddSprite($"facility/{name}", () => paint(new Site(art, width, height)).Canvas.Centred());

    /// <summary>Adds facility/NAME/icon, of sprites stood back to front at places in pixels from the middle, y down.</summary>
    public void AddIcon(string name, params (string Sprite, int X, int Y)[] parts) => art.AddSprite($"facility/{name}/icon", () =>
    {
        const int Middle = 80;
        return parts
            .Aggregate(new Canvas(2 * Middle, 2 * Middle), (icon, part) => icon.Place(art.Paint(part.Sprite), Middle + part.X, Middle + part.Y))
            .Trimmed().Centred();
    });
}
