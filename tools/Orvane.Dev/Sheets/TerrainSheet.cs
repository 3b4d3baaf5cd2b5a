/*
 * Renders one sample map through the game's own runtime and saves it as a picture for each season.
 * Write loads the map once; for each season Draw builds a fresh scene and records a draw list, and
 * Flatten copies its quads into a canvas without a window. The copying relies on Draw matching
 * screen and camera to the map, so that one art pixel covers one screen pixel.
 */
using Orvane.Art;

namespace Orvane.Dev;

/// <summary>Pictures of a map that shows all the ground and scenery together, one for each season.</summary>
static class TerrainSheet
{
    public const string Family = "terrain";

    const int Zoom = 3;

    public static void Write(ContentFolder content, ArtLibrary art, DirectoryInfo folder)
    {
        var map = MapPlan.Load(content, "maps/sampler.map");
        foreach (var season in (string[])["spring", "summer", "autumn", "winter"])
        {
            var path = Path.Combine(folder.FullName, $"{Family}-{season}.png");
            Flatten(Draw(map, art, season)).Enlarged(Zoom).Bitmap.SavePng(path);
            Console.WriteLine(path);
        }
    }

    static DrawList Draw(MapPlan map, ArtLibrary art, string season)
    {
        Rect area = map.Bounds;
        // The screen has exactly the map's size in art pixels. Another size would scale the quads,
        // and Flatten doesn't scale.
        var runtime = new Runtime(seed: 0) { ScreenSize = Int2.Floor(area.Size * Sprite.PixelsPerUnit) };
        runtime.Log.Faulted += Console.Error.WriteLine;
        runtime.Provide<IArtLibrary>(art);
        var root = runtime.Scenes.Root;
        // Centred, with half the map's height as its size, the camera takes in the whole map from
        // top to bottom.
        root.Child("Camera", area.Centre).Add(new Camera { Size = area.Height / 2 });
        map.BuildLayers(root, season);
        foreach (var thing in map.Objects)
        {
            // Scenery without a picture for this season falls back to the plain one named after
            // its kind.
            root.AddSprite(art.TryGet<Sprite>($"{thing.Kind}/{season}", out var seasonal) ? seasonal : art.Sprite(thing.Kind), thing.Position);
        }
        var frame = new DrawList();
        runtime.Draw(frame);
        return frame;
    }

    /// <summary>At this size every quad is a plain copy, pixel for pixel.</summary>
    static Canvas Flatten(DrawList frame)
    {
        var picture = new Canvas(frame.Size.X, frame.Size.Y);
        foreach (var quad in frame.World.Quads)
        {
            // The shift leads from a place in the picture to one in the quad's bitmap. A quad at
            // (40, 16) with its source at (8, 0) has shift (-32, -16), so pixel (40, 16) reads (8,
            // 0).
            Int2 corner = Int2.Floor(quad.TopLeft), size = Int2.Floor(quad.Bounds.Size), shift = Int2.Floor(quad.Source.Min) - corner;
            picture.Paint(corner.X, corner.Y, size.X, size.Y, (x, y) => quad.Bitmap![x + shift.X, y + shift.Y]);
        }
        return picture;
    }
}
