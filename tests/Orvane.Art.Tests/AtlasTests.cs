namespace Orvane.Art.Tests;

public class AtlasTests
{
    [Theory]
    // A town's worth: heights from 2 to 72 and widths from 4 to 100, each height a few times over. In a band of its own, each
    // height took 1100 rows; the pictures' own area is 720 rows.
    [InlineData(700, 4, 97, 2, 71, 1024)]
    // The town's and a farm's together: heights from 8 to 120 and widths from 20 to 180, 1750 rows of their own area, more
    // than the first height of a page holds.
    [InlineData(500, 20, 161, 8, 113, 2048)]
    public void Pictures_of_many_sizes_share_one_page_that_grows_as_little_as_they_need_and_keeps_them(
        int count, int narrowest, int widths, int lowest, int heights, int pageHeight)
    {
        var atlas = new Atlas();
        var pictures = Enumerable.Range(0, count)
            .Select(seed => Picture(narrowest + seed * 37 % widths, lowest + seed * 13 % heights, seed)).ToList();
        var packed = pictures.Select(atlas.Pack).ToList();

        var page = Assert.Single(packed.Select(image => image.Bitmap).Distinct());
        Assert.Equal((2048, pageHeight), (page.Width, page.Height));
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
