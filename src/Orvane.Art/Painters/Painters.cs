namespace Orvane.Art;

static class Painters
{
    /// <summary>Everything that adds art by code, a line each.</summary>
    public static Action<ArtCatalog>[] All =>
    [
        TerrainPainter.Register,
        NaturePainter.Register,
        Wardrobe.Register,
        TitleArt.Register,
        RoomSurfaces.Register,
        BuildingPainter.Register,
        FacilityPainter.Register,
        IntroductionArt.Register,

        // Last, because a set may animate any sprite.
        AnimationSets.Register,
    ];
}
