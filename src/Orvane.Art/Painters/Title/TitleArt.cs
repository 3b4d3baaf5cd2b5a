/*
 * Hands the catalogue named callbacks that paint the title scene. Single pictures get a new
 * painter when their callback runs, while the frames of a series share one painter made during
 * registration.
 */
namespace Orvane.Art;

/// <summary>The pictures of the title scene.</summary>
static class TitleArt
{
    const int Clouds = 3;

    public static void Register(ArtCatalog art)
    {
        var palette = art.Palette;
        art.AddSprite("title/name", () => new Lettering(palette).Paint());
        art.AddSprite("title/logo", () => new Emblem(palette).Paint());
        art.AddSprite("title/sky", () => new BaySky(palette).Paint());
        art.AddSprite("title/land", () => new BayLand(palette).Paint());
        AddFrames("title/cloud", Clouds, new BaySky(palette).Cloud);
        AddFrames("title/sea", BaySea.Frames, new BaySea(palette).Paint);
        AddFrames("title/sails", BayBuildings.SailFrames, new BayBuildings(palette).Sails);
        AddFrames("title/wheat", WheatEars.Frames, new WheatEars(palette).Row);

        void AddFrames(string name, int count, Func<int, Canvas> paint)
        {
            // The loop variable is new on each turn, so each callback keeps its own frame number.
            foreach (var frame in Enumerable.Range(0, count)) art.AddSprite($"{name}/{frame}", () => paint(frame));
        }
    }
}
