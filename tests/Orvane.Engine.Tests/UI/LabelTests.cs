/*
 * Lays out labels and checks where lines break, how far text shrinks and which glyph sizes are
 * rasterised. AssertLines reads the breaks from the drawn quads, and RasterisedSizes shows the
 * sizes used so far in the test.
 */
namespace Orvane.Engine.Tests;

public class LabelTests : UiStage
{
    /// <summary>
    /// At size 40, a width of 120 holds three characters. A full stop may not begin a line nor an
    /// opening bracket end one, and 100 is not split, so each of these moves the break to after
    /// two.
    /// </summary>
    [Theory]
    [InlineData("一二三四", new[] { 3, 1 })]
    [InlineData("一二三。四", new[] { 2, 3 })]
    [InlineData("一二（三）", new[] { 2, 3 })]
    [InlineData("一二100", new[] { 2, 3 })]
    [InlineData("<b>一\n<color=#ff0000>二</b>三</color>", new[] { 1, 2 })]
    public void LinesBreakWhereChineseAllows(string text, int[] lengths) => AssertLines(text, 120, lengths);

    /// <summary>
    /// Six characters fit. Filling the first line would leave 七。 alone, so 六 joins it, giving 5 and
    /// 3. In the second case the last clause of five fits whole; in the third it needs nine, so the
    /// line is simply filled.
    /// </summary>
    [Theory]
    [InlineData("一二三四五六七。", new[] { 5, 3 })]
    [InlineData("一二三，四五六七。", new[] { 4, 5 })]
    [InlineData("一，二三四五六七八九。", new[] { 6, 5 })]
    public void TheLastLineIsAWholeClauseIfItCanBeAndNeverOneCharacter(string text, int[] lengths) => AssertLines(text, 240, lengths);

    [Fact]
    public void TextShrinksToFitButStaysReadable()
    {
        var label = new Label(Canvas, "一二三四", Style).Sized(130, 52);
        Draw();
        Assert.False(label.IsOverflowing);

        label.Text = "<size=20>Lv.</size>一二三四";
        Draw();
        Assert.True(label.IsOverflowing);
        // Four characters at 32 take 128 of the 130. With the prefix even 28 is too wide, and the
        // span marked 20 is raised to 28 as well, so no smaller size appears.
        Assert.Equal([28, 32], RasterisedSizes.Order());
    }

    [Fact]
    public void PoppingOpenRasterisesOneSize()
    {
        new Label(Canvas, "一", Style) { Scale = new Vector2(0.5f) }.ScaleTo(1, 0.2f);
        for (var frame = 0; frame < 15; frame++)
        {
            Play();
            Draw();
        }
        Assert.Equal([40], RasterisedSizes);
    }

    void AssertLines(string text, float width, int[] lengths)
    {
        new Label(Canvas, text, Style).Wide(width);
        // Counts one quad for each character and relies on the characters of a line sharing the
        // same top.
        Assert.Equal(lengths, Draw().Interface.Quads.ToArray().GroupBy(quad => quad.TopLeft.Y).Select(line => line.Count()));
    }
}
