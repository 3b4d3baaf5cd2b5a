namespace Orvane.Art.Tests;

public class ArtLibraryTests
{
    [Fact]
    public void Every_sprite_paints_something_and_keeps_it_while_other_threads_pack_theirs()
    {
        var content = ContentFolder.Locate();
        ArtLibrary shared = ArtLibrary.Load(content), alone = ArtLibrary.Load(content);
        Parallel.ForEach(shared.Names<Sprite>(), name => _ = shared.Sprite(name).Image);

        Assert.All(shared.Names<Sprite>(), name =>
        {
            var pixels = Pixels(shared.Sprite(name));
            Assert.Contains(pixels, pixel => !pixel.IsClear);
            Assert.True(pixels.SequenceEqual(Pixels(alone.Sprite(name))));
        });
    }

    static Pixel[] Pixels(Sprite sprite) => new Canvas(sprite.PixelSize.X, sprite.PixelSize.Y).Paint((x, y) => sprite.Image[x, y]).Bitmap.Pixels;
}
