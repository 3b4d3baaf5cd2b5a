namespace Orvane.Art.Tests;

public class AtlasTests
{
    [Fact]
    public void A_towns_worth_of_pictures_of_many_heights_fits_in_the_first_height_of_a_page()
    {
        var atlas = new Atlas();
        // Heights from 2 to 72 and widths from 4 to 100, each height a few times over: in a band of its own, each height took
        // 1100 rows; the pictures' own area is 720 rows.
        var pictures = Enumerable.Range(0, 700).Select(seed => Picture(4 + seed * 37 % 97, 2 + seed * 13 % 71, seed)).ToList();
        var packed = pictures.Select(atlas.Pack).ToList();

        var page = Assert.Single(packed.Select(image => image.Bitmap).Distinct());
        Assert.Equal((2048, 1024), (page.Width, page.Height));
        AssertKept(pictures, packed);
    }

    [Fact]
    public void Two_worlds_of_pictures_share_one_page_that_grows_and_keeps_them()
    {
        var atlas = new Atlas();
        // Heights from 8 to 120 and widths from 20 to 180, like the town's and a farm's together: 1750 rows of their own area,
        // more than the first height of a page holds.
        var pictures = Enumerable.Range(0, 500).Select(seed => Picture(20 + seed * 37 % 161, 8 + seed * 13 % 113, seed)).ToList();
        var packed = pictures.Select(atlas.Pack).ToList();

        var page = Assert.Single(packed.Select(image => image.Bitmap).Distinct());
        Assert.Equal((2048, 2048), (page.Width, page.Height));
        Assert.Equal(page.Width * page.Height, page.Pixels.Length);
        AssertKept(pictures, packed);
    }

    [Fact]
    public void A_page_at_the_tallest_that_a_graphics_card_takes_is_followed_by_a_fresh_one()
    {
        var atlas = new Atlas();
        // Four across and eight down fill the tallest page.
        var packed = Enumerable.Range(0, 33).Select(seed => atlas.Pack(Picture(510, 510, seed))).ToList();

        var full = packed[0].Bitmap;
        Assert.Equal(4096, full.Height);
        Assert.All(packed[..32], image => Assert.Same(full, image.Bitmap));
        Assert.NotSame(full, packed[32].Bitmap);
        Assert.Equal((1, 1024), (packed[32].Area.Y, packed[32].Bitmap.Height));
    }

    /// <summary>Each picture is on the page whole, rim and all, once every one is packed: none overlaps another.</summary>
    static void AssertKept(List<Canvas> pictures, List<SpriteImage> packed)
    {
        foreach (var (picture, image) in pictures.Zip(packed))
        {
            var (area, page) = (image.Area, image.Bitmap);
            for (var y = -1; y <= area.Height; y++)
            {
                for (var x = -1; x <= area.Width; x++)
                {
                    var expected = picture[Math.Clamp(x, 0, area.Width - 1), Math.Clamp(y, 0, area.Height - 1)];
                    Assert.Equal(expected, page[area.X + x, area.Y + y]);
                }
            }
        }
    }

    static Canvas Picture(int width, int height, int seed) =>
        new Canvas(width, height).Paint((x, y) => new Pixel((byte)(x * 7 + seed), (byte)(y * 3 + seed * 5), (byte)seed));
}
