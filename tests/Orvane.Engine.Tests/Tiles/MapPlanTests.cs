/*
 * Parses short map texts and checks the layers, points and error messages that MapPlan.Parse makes
 * of them.
 */
namespace Orvane.Engine.Tests;

public class MapPlanTests
{
    [Fact]
    public void Letters_feed_layers_and_marks_with_the_top_row_highest()
    {
        // The grid's origin is its bottom-left cell, so of two rows from -1,5 the top one lies at
        // y 6. The word all gives floor a 0 in each of the four cells except where # makes it 1,
        // and T marks the centre of cell 0,6, which is 0.5,6.5.
        var map = MapPlan.Parse("a.map", "layer floor wood all #\nlayer pond water ~\nmark T tree oak\ngrid -1,5\n#T\n~.\nplace door 2,-1.5");

        Assert.Equal([(new(-1, 5), 0), (new(-1, 6), 1), (new(0, 5), 0), (new Int2(0, 6), 0)], map.Layers[0].Tiles);
        Assert.Equal([(new Int2(-1, 5), 0)], map.Layers[1].Tiles);
        Assert.Equal([new Vector2(0.5f, 6.5f), new Vector2(2, -1.5f)], new[] { map.Point("tree"), map.Point("door") });
    }

    [Theory]
    [InlineData("grid 0,0\n..\n.", "line 3: this row is 1 wide")]
    [InlineData("layer g grass all\ngrid 0,0\n.a", "line 3: no layer or mark uses 'a'")]
    [InlineData("grid 0,0\n.\nlayer g grass", "line 3: no grid follows")]
    [InlineData("layer g grass\nlayer g sand\ngrid 0,0\n.", "line 2: there are two layers")]
    [InlineData("place door 3;4", "line 1: '3;4' is not a point")]
    public void A_fault_names_its_file_and_line(string text, string expected) =>
        Assert.StartsWith($"content/a.map, {expected}", Assert.Throws<ContentException>(() => MapPlan.Parse("a.map", text)).Message);
}
