/*
 * Turns blueprints into catalog sprites, handing over painting functions and not finished
 * pictures. Add paints a blueprint on a fresh Site per variant, outlines it and lets Grounded put
 * a shadow under it; the lit variant is the pixel difference between two paintings. AddMotion
 * supplies the frames that play over a structure and an icon that joins the two, so it relies on
 * the name that Add registered.
 */
namespace Orvane.Art;

/// <summary>Adds each structure as NAME and NAME/winter, and NAME/lit: only its shining windows, to lay over either at night.</summary>
static class BuildingPainter
{
    const int ShadowReach = 5, MotionReach = 8;

    public static void Register(ArtCatalog art)
    {
        Blueprint[] buildings = [.. TownShops.All, .. TownHouses.All, .. FarmBuildings.All];
        foreach (var blueprint in buildings) Add(art, $"building/{blueprint.Name}", blueprint);
        foreach (var blueprint in Landmarks.All.Concat(Vehicles.All)) Add(art, $"structure/{blueprint.Name}", blueprint);
        foreach (var blueprint in DollsHouse.All) Add(art, $"home/{blueprint.Name}", blueprint);
        AddMotion(art, "structure/windmill", Sails.Frames, frame => Sails.OverTower(art.Palette, frame));
        AddMotion(art, "structure/fountain", FountainWater.Frames, frame => FountainWater.Paint(art, frame));
    }

    static void Add(ArtCatalog art, string name, Blueprint blueprint)
    {
        Canvas Paint(bool isWinter = false, bool isLit = false) =>
            blueprint.Build(new Site(art, blueprint.Width, blueprint.Height) { IsWinter = isWinter, IsLit = isLit }).Canvas;

        art.AddSprite(name, () => Grounded(Paint().Outlined(), blueprint));
        art.AddSprite($"{name}/winter", () => Grounded(Paint(isWinter: true).Outlined(), blueprint));
        if (blueprint.HasLights) art.AddSprite($"{name}/lit", () => Difference(Paint(isLit: true), Paint()));
    }

    /// <summary>Adds the frames NAME/motion/N, and NAME/icon: the structure with the first of them.</summary>
    static void AddMotion(ArtCatalog art, string name, int frames, Func<int, Canvas> paint)
    {
        foreach (var frame in Enumerable.Range(0, frames)) art.AddSprite($"{name}/motion/{frame}", () => paint(frame));
        art.AddSprite($"{name}/icon", () =>
        {
            var still = art.Paint(name).Padded(MotionReach);
            return still.Place(paint(0), (int)still.Pivot.X, (int)still.Pivot.Y).Trimmed();
        });
    }

    /// <summary>
    /// A pixel that the light leaves unchanged becomes clear. Both canvases come from one
    /// blueprint, so their sizes agree.
    /// </summary>
    static Canvas Difference(Canvas lit, Canvas dark) =>
        new Canvas(lit.Width, lit.Height).Paint((x, y) => lit[x, y] == dark[x, y] ? default : lit[x, y]);

    static Canvas Grounded(Canvas picture, Blueprint blueprint)
    {
        if (blueprint.RoundShadow is { } width) return width == 0 ? picture : picture.Shadowed(width);
        // The third row from the bottom tells where the walls stand. It must hold a painted pixel,
        // or foot[0] throws.
        var foot = Enumerable.Range(0, picture.Width).Where(x => picture.IsPainted(x, picture.Height - 3)).ToList();
        // With a foot from column 5 to 90 the shadow runs from 4 to 95, five past the wall, which
        // is why the canvas grows by ShadowReach. The picture goes on last, to cover the shadow's
        // upper part.
        return new Canvas(picture.Width + ShadowReach, picture.Height + 3) { Pivot = picture.Pivot }
            .RoundRect(foot[0] - 1, picture.Height - 17, foot[^1] - foot[0] + ShadowReach + 2, 20, 4, Tones.Shadow)
            .Blit(picture, 0, 0);
    }
}
