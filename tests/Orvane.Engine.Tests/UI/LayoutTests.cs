/*
 * Checks the screen rectangles that anchors, rows and columns produce, and that redrawing an
 * unchanged interface allocates no memory.
 */
namespace Orvane.Engine.Tests;

public class LayoutTests : UiStage
{
    [Fact]
    public void AnchorsFollowTheShapeOfTheWindow()
    {
        var corner = new Widget(Canvas).At(Anchor.TopRight, 20, 40).Sized(100, 60);
        Assert.Equal(new Rect(960, 40, 100, 60), corner.ScreenRect);

        Runtime.ScreenSize = new Int2(1280, 720);
        // The interface is drawn at half scale here, so the margin of 20 becomes 10 and the width
        // 50: 1280 - 10 - 50 = 1220.
        Assert.Equal(new Rect(1220, 20, 50, 30), corner.ScreenRect);
    }

    [Fact]
    public void RowsShareSpareRoomAndColumnsGrowWithWrappedText()
    {
        var column = Canvas.Column(gap: 10).At(Anchor.TopLeft).Wide(320).Padded(10);
        var row = column.Row(gap: 20);
        var icon = new Widget(row).Sized(80);
        var text = new Label(row, "一二三四五六", Style).FillWidth();
        var last = new Widget(column).Tall(30);

        // Of the 300 inside the padding, the icon takes 80 and the gap 20, leaving 200. Six
        // characters of 40 need two lines of 52, hence 104.
        Assert.Equal(new Rect(110, 10, 200, 104), text.ScreenRect);
        Assert.Equal(new Rect(10, 124, 300, 30), last.ScreenRect);

        icon.IsActive = false;
        // Without the icon its gap goes too, and the text fits on one line: 10 + 52 + 10 + 30 + 10
        // = 112.
        Assert.Equal(new Rect(0, 0, 320, 112), column.ScreenRect);
    }

    [Fact]
    public void AnUnchangedScreenIsDrawnWithoutAllocating()
    {
        new Label(new ScrollView(Canvas).Fill().Content.AsColumn(), "<b>麦芽</b>湾", Style with { Outline = Color.White }).Tall(60);
        var frame = Draw();
        // Draws once more into the same frame before measuring, so that first-time work is not
        // counted.
        Runtime.Draw(frame);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Runtime.Draw(frame);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
