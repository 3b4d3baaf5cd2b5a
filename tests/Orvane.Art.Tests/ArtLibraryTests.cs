/*
 * Paints the sprites and tiles of the real content folder and checks that they leave visible
 * pixels. Sprites are painted by many threads at once and compared with a second library painted
 * by one. Tiles are painted among many patterns of neighbours, where it is enough that nothing
 * throws, and then alone, where something must show.
 */
namespace Orvane.Art.Tests;

public class ArtLibraryTests
{
    [Fact]
    public void Every_sprite_paints_something_and_keeps_it_while_other_threads_pack_theirs()
    {
        var content = ContentFolder.Locate();
        ArtLibrary shared = ArtLibrary.Load(content), alone = ArtLibrary.Load(content);
        // Touching Image is what paints a sprite, so the threads contend here, before any pixel is
        // compared.
        Parallel.ForEach(shared.Names<Sprite>(), name => _ = shared.Sprite(name).Image);

        Assert.All(shared.Names<Sprite>(), name =>
        {
            var pixels = Pixels(shared.Sprite(name));
            Assert.Contains(pixels, pixel => !pixel.IsClear);
            Assert.True(pixels.SequenceEqual(Pixels(alone.Sprite(name))));
        });
    }

    [Fact]
    public void Every_tile_shows_in_a_lone_cell_and_takes_any_neighbours()
    {
        var art = ArtLibrary.Load(ContentFolder.Locate());
        // Only the cell itself is filled, with nothing round it.
        var alone = default(Neighbours).With(0, 0);
        Assert.All(art.Names<TileSet>(), name =>
        {
            var set = ((IArtLibrary)art).Get<TileSet>(name);
            foreach (var brush in Enumerable.Range(0, set.Count).Select(tile => set[tile]))
            {
                // Nine bits make 512 patterns; steps of 7 try 74 of them, from 0 to 511, each at
                // another cell, from (-256, 100) to (255, -411).
                for (var bits = 0; bits < 1 << 9; bits += 7) Paint(brush, new Int2(bits - 256, 100 - bits), new Neighbours(bits));
                Assert.Contains(Paint(brush, default, alone), pixel => !pixel.IsClear);
            }
        });
    }

    static Pixel[] Paint(Brush brush, Int2 cell, Neighbours neighbours)
    {
        // A standing brush may choose no sprite. The empty array passes among neighbours but fails
        // the check of the lone cell.
        if (brush is StandingBrush standing) return standing.Choose(cell, neighbours) is { } sprite ? Pixels(sprite) : [];
        var pixels = new Pixel[Brush.CellPixels * Brush.CellPixels];
        ((FlatBrush)brush).Paint(pixels, cell, neighbours, frame: 0);
        return pixels;
    }

    /// <summary>
    /// Read through the sprite's own coordinates, so that two libraries compare equal wherever each
    /// has packed the picture.
    /// </summary>
    static Pixel[] Pixels(Sprite sprite) => new Canvas(sprite.PixelSize.X, sprite.PixelSize.Y).Paint((x, y) => sprite.Image[x, y]).Bitmap.Pixels;
}
