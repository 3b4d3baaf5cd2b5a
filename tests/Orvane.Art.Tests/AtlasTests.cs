namespace Orvane.Art.Tests;

public class AtlasTests
{
    [Fact]
    public void Two_worlds_of_pictures_share_one_page_that_grows_and_keeps_them()
    {
        var atlas = new Atlas();
        // Heights from 8 to 120 and widths from 20 to 180, like the town's and a farm's: about 1400 rows of shelves, more than the
        // first height of a page holds.
        var pictures = Enumerable.Range(0, 250).Select(seed => Picture(20 + seed * 37 % 161, 8 + seed * 13 % 113, seed)).ToList();
        var packed = pictures.Select(atlas.Pack).ToList();

        var page = Assert.Single(packed.Select(image => image.Bitmap).Distinct());
        Assert.Equal((2048, 2048), (page.Width, page.Height));
        Assert.Equal(page.Width * page.Height, page.Pixels.Length);
        foreach (var (picture, image) in pictures.Zip(packed)) Assert.Equal(Pixels(picture), Pixels(image));
    }

    [Fact]
    public void A_page_at_the_tallest_that_a_graphics_card_takes_is_followed_by_a_fresh_one()
    {
        var atlas = new Atlas();
        // Four to a shelf of 512 rows, and eight shelves to the tallest page.
        var packed = Enumerable.Range(0, 33).Select(seed => atlas.Pack(Picture(510, 510, seed))).ToList();

        var full = packed[0].Bitmap;
        Assert.Equal(4096, full.Height);
        Assert.All(packed[..32], image => Assert.Same(full, image.Bitmap));
        Assert.NotSame(full, packed[32].Bitmap);
        Assert.Equal((1, 1024), (packed[32].Area.Y, packed[32].Bitmap.Height));
    }

    static Canvas Picture(int width, int height, int seed) =>
        new Canvas(width, height).Paint((x, y) => new Pixel((byte)(x * 7 + seed), (byte)(y * 3 + seed * 5), (byte)seed));

    static Pixel[] Pixels(Canvas picture) =>
        [.. Enumerable.Range(0, picture.Height).SelectMany(y => Enumerable.Range(0, picture.Width).Select(x => picture[x, y]))];

    static Pixel[] Pixels(SpriteImage image) =>
        [.. Enumerable.Range(0, image.Area.Height).SelectMany(y => Enumerable.Range(0, image.Area.Width).Select(x => image.Bitmap[image.Area.X + x, image.Area.Y + y]))];
}
