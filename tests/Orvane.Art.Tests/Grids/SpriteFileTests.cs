/*
 * Reads small sprite files written in the tests and checks the pictures or the fault that comes of
 * them. Each text goes through Read, which puts a legend before it, into a catalog that supplies
 * the real palette.
 */
namespace Orvane.Art.Tests;

public class SpriteFileTests
{
    /// <summary>
    /// xUnit makes a new instance for each case, so the many sprites named 'a' never meet in one
    /// catalog.
    /// </summary>
    readonly ArtCatalog art = new(ContentFolder.Locate());

    [Fact]
    public void A_variant_mirrors_and_recolours_every_frame_and_keeps_its_pivot_on_the_same_spot()
    {
        Read("sprite a pivot=0,1 outline\nr. rr\nsprite b from=a red>violet mirror");

        var image = art.Sprite("b/0").Image;

        // Frame 0 of a is "r."; mirrored it is ".r", and the outline's one pixel on each side
        // moves the r from x = 1 to 2.
        Assert.Equal(art.Palette["violet"][2], image[2, 1]);
        Assert.Equal(art.Palette["violet"][2].Edge(), image[1, 1]);
        // Mirrored in a frame 2 wide, the pivot's x goes from 0 to 2, and the outline makes it 3.
        Assert.Equal(new Vector2(3, 1), image.Pivot);
        Assert.Equal(art.Palette["red"][2], art.Sprite("a/1").Image[2, 1]);
    }

    [Theory]
    [InlineData("sprite a\nrr\nr", "line 4: a: 'r' is 1 wide")]
    [InlineData("sprite a\nr r\nr", "line 4: a: this row has 1 frames")]
    [InlineData("sprite a\nrx", "line 3: a: 'x' is not in the legend")]
    [InlineData("sprite a x=mauve1\nx", "line 2: a: there is no ramp named 'mauve'")]
    [InlineData("sprite a x=red7\nx", "line 2: a: the ramp 'red' has no step 7")]
    [InlineData("sprite a\nr\nsprite a\nr", "line 4: a: there is already a sprite")]
    [InlineData("sprite a from=b", "line 2: a: 'from=b' names no earlier sprite")]
    public void A_fault_names_its_file_line_and_sprite(string text, string expected) =>
        Assert.StartsWith($"content/test.sprites, {expected}", Assert.Throws<ContentException>(() => Read(text)).Message);

    void Read(string text) => new SpriteFile(art).Read(ContentLine.Split("test.sprites", $"legend r=red2\n{text}"));
}
